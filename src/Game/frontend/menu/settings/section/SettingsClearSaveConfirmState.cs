using KvTools;

namespace Tovrana;

/// <summary>
/// Asks before the progress is erased. Confirm (Return, A) or the yes button erases it; cancel (Esc, B) or the no
/// button does not. Either way <see cref="OnFinished"/> says which, and the owner closes it.
/// </summary>
public sealed class SettingsClearSaveConfirmState(MenuSettingsState owner) : AGameState(EStateID.MenuClearSave)
{
    public readonly AEvent<bool> OnFinished = new();

    private bool m_IsAnswered;

    private UISettingsConfirmPanel? Panel => owner.Section?.ClearSaveConfirmPanel;

    /// <summary>Answers as the player would; a second answer is ignored.</summary>
    public void Answer(bool confirmed)
    {
        if (m_IsAnswered)
        {
            return;
        }

        m_IsAnswered = true;
        if (confirmed)
        {
            AppManager.Instance.Save.ClearSaveData();
        }

        OnFinished.Invoke(confirmed);
    }

    protected override void HandleEnter(AState? prevState)
    {
        m_IsAnswered = false;
        AppManager.Instance.Audio.PlayUISFX(EUISFX.WindowOpen);
        Panel?.Show(force: true);
        m_Binder.Bind(Panel?.OnAnswered, Answer);
    }

    protected override void HandleUpdate()
    {
        InputPlayer player = AppManager.Instance.Input.Player;
        if (player.GetButtonDown(InputAction.ExitConfirm))
        {
            Panel?.YesButton?.VirtualClick(0);
        }
        else if (player.GetButtonDown(InputAction.ExitCancel))
        {
            Answer(false);
        }
    }

    protected override void HandleLeave(AState? nextState)
    {
        AppManager.Instance.Audio.PlayUISFX(EUISFX.WindowClose);
        Panel?.Hide(force: true);
    }
}
