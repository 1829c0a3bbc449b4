namespace Tovrana.Smoke;

/// <summary>The first world on a device of buttons: a dog is reached by the shorter way round the switch.</summary>
internal abstract class FirstWorldPressed : FirstWorldAlone
{
    /// <summary>Frames a press is given before its effect is looked for: down in one, up in the next.</summary>
    private const int PRESS_FRAMES = 2;

    /// <summary>Presses one of the controls: "Up", "Down", "Left", "Right", "Kick", "Next", "Prev", "Select".</summary>
    protected abstract void Press(string control);

    protected override void NextPage(StoryManager story) => Tap("Select");

    protected override void Switch(PlayerUnit dog)
    {
        List<PlayerUnit> dogs = [.. Level.PlayerUnits];
        int ahead = (dogs.IndexOf(dog) - dogs.IndexOf(Game.LevelMgr.CurrentUnit!) + dogs.Count) % dogs.Count;
        for (int press = 0; press < dogs.Count && Game.LevelMgr.CurrentUnit != dog; press++)
        {
            Tap(ahead <= dogs.Count / 2 ? "Next" : "Prev");
            Settle();
        }
    }

    protected override void Walk(IReadOnlyList<EDirection> steps)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            Tap(steps[i].ToString());
            if (i < steps.Count - 1)
            {
                Settle();
            }
        }
    }

    protected override void Kick() => Tap("Kick");

    protected override void ChangeToSecondWorld() => Tap("Next");

    private void Tap(string control)
    {
        Press(control);
        Step(PRESS_FRAMES);
    }
}

/// <summary>The first world on the keyboard alone, by X key events.</summary>
internal sealed class FirstWorldByKeys : FirstWorldPressed
{
    private static readonly Dictionary<string, string> s_Keys = new()
    {
        ["Up"] = "Up", ["Down"] = "Down", ["Left"] = "Left", ["Right"] = "Right", ["Kick"] = "space",
        ["Next"] = "e", ["Prev"] = "q", ["Select"] = "Return",
    };

    protected override string Device => "keys";

    protected override EInputDevice Expected => EInputDevice.Keyboard;

    protected override void Press(string control) => Xdotool($"key {s_Keys[control]}");
}

/// <summary>
/// The first world on the pad alone. No pad is attached here, so its buttons go in through the backend's input queue,
/// where the window's pad source puts the hardware's.
/// </summary>
internal sealed class FirstWorldByPad : FirstWorldPressed
{
    private static readonly Dictionary<string, PadButton> s_Buttons = new()
    {
        ["Up"] = PadButton.DpadUp, ["Down"] = PadButton.DpadDown, ["Left"] = PadButton.DpadLeft,
        ["Right"] = PadButton.DpadRight, ["Kick"] = PadButton.A, ["Next"] = PadButton.RB, ["Prev"] = PadButton.LB,
        ["Select"] = PadButton.A,
    };

    protected override string Device => "pad";

    protected override EInputDevice Expected => EInputDevice.Gamepad;

    protected override void Press(string control) => Backend.Input.Tap(s_Buttons[control]);
}
