using Tovrana.Tests.Menu;

namespace Tovrana.Tests.Settings;

/// <summary>The menu of a returning player, with its settings open.</summary>
public abstract class SettingsSectionTest : MenuTest
{
    protected SettingsSectionTest() => Open();

    protected static SettingsManager Settings => App.Settings;

    protected static UIMenuSettingsSection Section => UI.Settings!;

    protected static MenuSettingsState SettingsState => Flow.SettingsState;

    protected List<string> Sounds => [.. Backend.Audio.PlayedIds];

    protected static ISettingsCategoryState Current => (ISettingsCategoryState)SettingsState.FSM.GetCurrentState()!;

    protected static AUISettingsItem? Selected => Current.CurrentSelection;

    protected static int CategoryId => SettingsState.FSM.CurrentStateId;

    /// <summary>Starts the game into the menu and opens the settings; on another device after a restart.</summary>
    protected void Open(HeadlessBackend? backend = null)
    {
        if (backend != null)
        {
            Restart(backend: backend);
            Backend.FrameDuration = FRAME;
        }

        OpenMenu();

        // The curtain stops the pointer until it has risen.
        StepSeconds(UITransitionPanel.ANIMATION_DURATION + 0.1f);
        Backend.Audio.Voices.Clear();
        Tap(KeyCode.Tab);
        Assert.Equal(EStateID.MenuSettings, State);
    }

    /// <summary>Leaves the settings for the level map, and opens them again.</summary>
    protected void Reopen()
    {
        Tap(KeyCode.Escape);
        Assert.Equal(EStateID.MenuLevelSelect, State);
        Tap(KeyCode.Tab);
    }

    /// <summary>A pad press: the frame that hears it, and the one in which it is let go.</summary>
    protected void Press(PadButton button, int frames = 2)
    {
        Backend.Input.Tap(button);
        Step(frames);
    }

    /// <summary>Steps through a category's list with the pad until that item is selected.</summary>
    protected void Select(AUISettingsItem? item)
    {
        List<AUISettingsItem> list = Current.Category!.NavigationList;
        int target = list.IndexOf(item!);
        Assert.True(target >= 0, $"{item} is not listed");
        while (list.IndexOf(Selected!) > target)
        {
            Press(PadButton.DpadUp);
        }

        while (list.IndexOf(Selected!) < target)
        {
            Press(PadButton.DpadDown);
        }
    }

    protected static Vector2 Center(Component item) => ((RectTransform)item.Transform).GetWorldCenter().AsVector2();
}
