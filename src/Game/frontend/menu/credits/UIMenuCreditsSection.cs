namespace Tovrana;

/// <summary>
/// The credits: a roll of headings and names that scrolls up by itself and comes round again, ending with a button to
/// the credits world's first level. Built once when the menu sets it up.
/// </summary>
public sealed partial class UIMenuCreditsSection : AUIPanel
{
    public const float DEFAULT_SCROLL_SPEED = 60f;
    public const float MINI_HEADER_SCALE = 0.7f;

    public readonly AEvent<LevelData> OnLevelRequested = new();

    /// <summary>Never raised: the roll holds no story.</summary>
    public readonly AEvent<StoryData> OnStoryRequested = new();

    internal CreditsData? m_CreditsData;

    /// <summary>The column that scrolls, inside <see cref="m_Viewport"/>.</summary>
    internal RectTransform? m_CreditsDir;

    /// <summary>The window the roll is seen through; the roll comes round once it has left it.</summary>
    internal RectTransform? m_Viewport;

    internal LocalizedText? m_SectionNameTemplate;
    internal Label? m_BlockTemplate;
    internal RectTransform? m_BonusDir;
    internal UILevelButton? m_BonusLevelButton;
    internal float m_ScrollSpeed = DEFAULT_SCROLL_SPEED;

    private readonly List<SceneObject> m_CreditsObjects = [];
    private string m_PrevLanguage = "";
    private LevelSelectData? m_LevelSelectData;

    public UILevelButton? BonusLevelButton => m_BonusLevelButton;

    public IReadOnlyList<SceneObject> CreditsObjects => m_CreditsObjects;

    public string PrevLanguage => m_PrevLanguage;

    /// <summary>How far the column has moved up from where it was laid out.</summary>
    public float ScrollPosition => m_CreditsDir?.AnchoredPosition.Y ?? 0f;

    /// <summary>Whether the level button is in the window now, so that the select action may press it.</summary>
    public bool IsLevelButtonShown
    {
        get
        {
            if (!m_BonusLevelButton.IsAlive() || !m_BonusLevelButton.SceneObject.ActiveInHierarchy || !IsVisible)
            {
                return false;
            }

            Vector3 centre = m_BonusLevelButton.RectTransform.GetWorldCenter();
            return m_Viewport == null || m_Viewport.ContainsScreenPoint(new Vector2(centre.X, centre.Y));
        }
    }

    /// <summary>Presses the level button while it is in the window; false when it is not.</summary>
    public bool PressLevelButton()
    {
        if (!IsLevelButtonShown)
        {
            return false;
        }

        m_BonusLevelButton!.Press();
        return true;
    }

    public void ResetScrollPosition() => m_CreditsDir?.AnchoredPosition = m_CreditsDir.AnchoredPosition with { Y = 0f };

    /// <summary>Shows the roll from its start; nothing calls it.</summary>
    public void ShowPanel()
    {
        ResetScrollPosition();
        SceneObject.SetActive(true);
    }

    /// <summary>Nothing calls it.</summary>
    public void HidePanel()
    {
        m_Binder.Unbind();
        ResetScrollPosition();
        SceneObject.SetActive(false);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_SectionNameTemplate?.SceneObject.SetActive(false);
        m_BlockTemplate?.SceneObject.SetActive(false);
        AppManager app = AppManager.Instance;
        m_LevelSelectData = app.Menu?.LevelSelectData ?? app.LevelSelectData;
        m_Binder.Bind(app.Input.OnDeviceChanged, HandleDeviceChanged);
        PrepareCredits();
    }

    /// <summary>After the fade's step: the roll moves up while shown, and starts again below once it is gone.</summary>
    protected override void Update()
    {
        base.Update();
        if (!IsVisible || m_CreditsDir == null)
        {
            return;
        }

        float y = m_CreditsDir.AnchoredPosition.Y + Clock.DeltaTime * m_ScrollSpeed;
        if (y > m_CreditsDir.Size.Y)
        {
            y = -(m_Viewport?.Size.Y ?? 0f);
        }

        m_CreditsDir.AnchoredPosition = m_CreditsDir.AnchoredPosition with { Y = y };
    }

    private void HandleDeviceChanged() { }

    private void HandleCreditsLevelRequested()
    {
        if (m_LevelSelectData?.CreditsBonusWorld?.FirstLevel is { } level)
        {
            OnLevelRequested.Invoke(level);
        }
    }
}
