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
/// The first world on the pad alone, every other step by the left stick. No pad is attached here, so its buttons and
/// stick go in through the backend's input queue, where the window's pad source puts the hardware's.
/// </summary>
internal sealed class FirstWorldByPad : FirstWorldPressed
{
    /// <summary>Frames the stick is held over: a held direction steps at once, and again only after 0.3 s.</summary>
    private const int STICK_FRAMES = 2;

    private static readonly Dictionary<string, PadButton> s_Buttons = new()
    {
        ["Up"] = PadButton.DpadUp, ["Down"] = PadButton.DpadDown, ["Left"] = PadButton.DpadLeft,
        ["Right"] = PadButton.DpadRight, ["Kick"] = PadButton.A, ["Next"] = PadButton.RB, ["Prev"] = PadButton.LB,
        ["Select"] = PadButton.A,
    };

    /// <summary>The stick's push for each step; up is positive, as the pad source reads it.</summary>
    private static readonly Dictionary<string, (PadAxis Axis, float Value)> s_Stick = new()
    {
        ["Up"] = (PadAxis.LeftY, 1f), ["Down"] = (PadAxis.LeftY, -1f),
        ["Left"] = (PadAxis.LeftX, -1f), ["Right"] = (PadAxis.LeftX, 1f),
    };

    private int m_Steps;

    protected override string Device => "pad";

    protected override EInputDevice Expected => EInputDevice.Gamepad;

    protected override void Press(string control)
    {
        if (s_Stick.TryGetValue(control, out (PadAxis Axis, float Value) push) && m_Steps++ % 2 == 1)
        {
            Backend.Input.SetAxis(push.Axis, push.Value);
            Step(STICK_FRAMES);
            Backend.Input.SetAxis(push.Axis, 0f);
            return;
        }

        Backend.Input.Tap(s_Buttons[control]);
    }
}
