namespace Tovrana;

/// <summary>A loading indicator that flips through its pictures, one every 0.1 s, while its object is active.</summary>
public sealed class UILoadingInfo : Component
{
    private const float FRAME_DURATION = 0.1f;

    internal List<Sprite> m_Sprites = [];
    internal Image? m_Image;

    /// <summary>Its text is authored; nothing here sets it.</summary>
    internal LocalizedText? m_Message;

    private int m_CurrentSpriteIndex;
    private float m_AnimTimer;

    public bool IsEnabled => SceneObject.ActiveSelf;

    public int CurrentSpriteIndex => m_CurrentSpriteIndex;

    public void EnableLoading()
    {
        if (IsEnabled)
        {
            return;
        }

        SceneObject.SetActive(true);
        m_AnimTimer = 0f;
        m_CurrentSpriteIndex = 0;
        SetSprite();
    }

    public void DisableLoading() => SceneObject.SetActive(false);

    /// <summary>Shows the picture at the current index, going back to the first past the last.</summary>
    public void SetSprite()
    {
        if (m_Sprites.Count == 0)
        {
            return;
        }

        if (m_CurrentSpriteIndex >= m_Sprites.Count)
        {
            m_CurrentSpriteIndex = 0;
        }

        m_Image?.Sprite = m_Sprites[m_CurrentSpriteIndex];
    }

    protected override void Update()
    {
        if (m_AnimTimer >= FRAME_DURATION)
        {
            m_AnimTimer = 0f;
            m_CurrentSpriteIndex++;
            SetSprite();
        }

        m_AnimTimer += Clock.DeltaTime;
    }
}
