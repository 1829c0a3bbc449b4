using KvTools;

namespace Tovrana;

/// <summary>A question over a dimmed screen, with a yes and a no button. It raises the answer; others act on it.</summary>
public sealed class UISettingsConfirmPanel : AUIPanel
{
    public readonly AEvent<bool> OnAnswered = new();

    internal AUISettingsItem? m_YesButton;
    internal AUISettingsItem? m_NoButton;

    public AUISettingsItem? YesButton => m_YesButton;

    public AUISettingsItem? NoButton => m_NoButton;

    protected override void HandleInitialization()
    {
        m_YesButton?.Initialize();
        m_NoButton?.Initialize();
        m_Binder.Bind(m_YesButton?.OnButtonClicked, HandleYes);
        m_Binder.Bind(m_NoButton?.OnButtonClicked, HandleNo);
    }

    protected override void HandleShow() => SceneObject.SetActive(true);

    protected override void HandleVisibilityUpdate(float progress)
    {
        base.HandleVisibilityUpdate(progress);
        if (progress == 0f)
        {
            SceneObject.SetActive(false);
        }
    }

    private void HandleYes() => OnAnswered.Invoke(true);

    private void HandleNo() => OnAnswered.Invoke(false);
}
