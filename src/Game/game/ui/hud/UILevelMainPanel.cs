namespace Tovrana;

/// <summary>The level's name, and the previous and next level buttons that only the unlock-all setting shows.</summary>
public sealed class UILevelMainPanel : AUIPanel
{
    /// <summary>Never raised.</summary>
    public readonly AEvent OnTimerSet = new();

    internal UIButton? m_PrevLevelButton;
    internal UIButton? m_NextLevelButton;

    /// <summary>Layout references that nothing reads.</summary>
    internal UIButton? m_LabelDebugButton;
    internal Image? m_LevelCompleteImage;

    internal Label? m_LevelDisplayNameLabel;
    internal Label? m_LevelFileNameText;

    private LevelManager? m_LevelMgr;

    public UIButton? PrevLevelButton => m_PrevLevelButton;
    public UIButton? NextLevelButton => m_NextLevelButton;
    public Label? LevelDisplayNameLabel => m_LevelDisplayNameLabel;

    /// <summary>Writes the level's name, and its file's name on the hidden debug text.</summary>
    public void SetLevelInfo(Level? level)
    {
        if (level == null)
        {
            return;
        }

        LevelSelectData? catalogue = AppManager.Instance.LevelSelectData;
        if (m_LevelDisplayNameLabel != null && catalogue != null)
        {
            m_LevelDisplayNameLabel.Text = catalogue.GetDisplayName(level.Data);
        }

        if (m_LevelFileNameText != null)
        {
            m_LevelFileNameText.SceneObject.SetActive(false);
            m_LevelFileNameText.Text = level.Data.Name;
        }
    }

    /// <summary>The level buttons keep what the setting said when the scene started.</summary>
    protected override void HandleInitialization()
    {
        bool unlocked = AppManager.Instance.Settings.UnlockAllLevels;
        foreach (UIButton? button in (ReadOnlySpan<UIButton?>)[m_PrevLevelButton, m_NextLevelButton])
        {
            if (button != null)
            {
                button.Initialize(true);
                button.SceneObject.SetActive(unlocked);
            }
        }

        m_LevelMgr = LevelManager.Current;
        m_Binder.Bind(m_LevelMgr?.OnLevelLoaded, HandleLevelLoaded);
    }

    private void HandleLevelLoaded(Level level) => SetLevelInfo(level);
}
