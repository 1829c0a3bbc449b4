using Tovrana.Authoring;

namespace Tovrana.Tests.Settings;

/// <summary>The settings section on a canvas of its own, driven by its state in a machine that is stepped each frame.</summary>
public abstract class SettingsSectionTest : EngineTest
{
    protected SettingsSectionTest() => Open();

    protected static AppManager App => AppManager.Instance;

    protected static SettingsManager Settings => App.Settings;

    protected UIMenuSettingsSection Section { get; private set; } = null!;

    protected MenuSettingsState State { get; private set; } = null!;

    protected FiniteStateMachine Flow { get; private set; } = null!;

    protected List<string> Sounds => [.. Backend.Audio.PlayedIds];

    /// <summary>Builds the section and enters the settings, as the menu does; again after a restart.</summary>
    protected void Open(HeadlessBackend? backend = null)
    {
        if (backend != null)
        {
            Restart(backend: backend);
        }

        _ = App;
        Canvas canvas = Canvas.CreateOverlay("Menu", new Vector2(1920, 1080));
        Section = SettingsSectionTemplate.Build(canvas.Transform);
        Section.Initialize(true);
        Flow = new FiniteStateMachine();
        State = new MenuSettingsState(() => Section);
        Flow.AddState(State);
        canvas.SceneObject.AddComponent<FlowDriver>(driver => driver.Flow = Flow);
        Step();
        Backend.Audio.Voices.Clear();
        Flow.TransitionTo(State);
        Step();
    }

    /// <summary>A pad press: the frame that hears it, and the one in which it is let go.</summary>
    protected void Press(PadButton button, int frames = 2)
    {
        Backend.Input.Tap(button);
        Step(frames);
    }

    protected void Tap(KeyCode key, int frames = 2)
    {
        Backend.Input.Tap(key);
        Step(frames);
    }

    protected ISettingsCategoryState Current => (ISettingsCategoryState)State.FSM.GetCurrentState()!;

    protected AUISettingsItem? Selected => Current.CurrentSelection;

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

    private sealed class FlowDriver : Component
    {
        public FiniteStateMachine Flow = null!;

        protected override void Update() => Flow.Update();
    }
}
