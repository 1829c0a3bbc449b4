namespace Tovrana;

/// <summary>
/// The goal comic: the scoring dog and the ball in the net sweep over the field and cover it, and are the curtain
/// between two levels. The flow tells it which parts move in the next cover or reveal.
/// </summary>
public sealed class UIWinComicPanel : AUIPanel
{
    /// <summary>The cover has ended.</summary>
    public readonly AEvent OnOutroAnimatonFinished = new();

    /// <summary>The reveal has ended.</summary>
    public readonly AEvent OnIntroAnimatonFinished = new();

    internal Image? m_DogImage;
    internal Image? m_DogImageAccessory;
    internal Image? m_GoalImage;

    /// <summary>The plate behind the goal picture, in the world's first ground colour.</summary>
    internal Image? m_GoalExtraBG;
    internal WinComicAnimation? m_WinComicAnimation;
    internal List<Sprite> m_GoalSprites = [];

    private bool m_AnimateBG = true;
    private bool m_AnimateSprites = true;

    public WinComicAnimation? WinComicAnimation => m_WinComicAnimation;

    public bool IsIntroAnimating => m_WinComicAnimation?.AnimateIntro ?? false;

    public bool IsOutroAnimating => m_WinComicAnimation?.IsOutroAnimating ?? false;

    public bool AnimateBG => m_AnimateBG;

    public bool AnimateSprites => m_AnimateSprites;

    public Image? DogImage => m_DogImage;
    public Image? DogImageAccessory => m_DogImageAccessory;
    public Image? GoalImage => m_GoalImage;

    /// <summary>Puts up the scorer's pose and one of the goal pictures, drawn by lot.</summary>
    public void SetWinSprite(Sprite? winSprite, Sprite? winAccessory)
    {
        WorldPaletteData palette = LevelManager.Current?.GetCurrentWorldPalette() ?? new WorldPaletteData();
        m_DogImage?.Sprite = winSprite;
        if (m_DogImageAccessory != null)
        {
            m_DogImageAccessory.SceneObject.SetActive(palette.AreAccessoriesOn && winAccessory != null);
            m_DogImageAccessory.Color = palette.AccessoriesColor;
            m_DogImageAccessory.Sprite = winAccessory;
        }

        // With no goal picture the last one stays.
        if (m_GoalImage != null && m_GoalSprites.Count > 0)
        {
            m_GoalImage.Sprite = m_GoalSprites[Rng.Range(0, m_GoalSprites.Count)];
        }

        m_GoalExtraBG?.Color = palette.FirstGroundColor;
    }

    public void PlayOutroAnimation(float delay) =>
        m_WinComicAnimation?.PlayOutroAnimationDelay(delay, m_AnimateBG, m_AnimateSprites);

    public void PlayIntroAnimation(float delay) =>
        m_WinComicAnimation?.PlayIntroAnimationDelay(delay, m_AnimateBG, m_AnimateSprites);

    /// <summary>Which parts the next cover or reveal moves.</summary>
    public void SetAnimationElements(bool animateBG, bool animateSprites)
    {
        m_AnimateBG = animateBG;
        m_AnimateSprites = animateSprites;
    }

    protected override void HandleInitialization()
    {
        if (m_WinComicAnimation != null)
        {
            m_WinComicAnimation.Initialize(true);
            m_Binder.Bind(m_WinComicAnimation.OnOutroAnimationFinished, OnOutroAnimatonFinished.Invoke);
            m_Binder.Bind(m_WinComicAnimation.OnIntroAnimationFinished, OnIntroAnimatonFinished.Invoke);
        }

        m_AnimateBG = m_AnimateSprites = true;
    }
}
