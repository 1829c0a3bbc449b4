namespace Tovrana.Tests.Replay;

/// <summary>
/// Plays requests through the game's flow with key or pad presses on the headless backend, stepping frames on the
/// animated clock until the player is waited for again.
/// </summary>
internal sealed class DevicePlayer(HeadlessBackend backend, Action<int> step)
{
    /// <summary>Frames a press may take to play out, entrances and the menu road's curtain included.</summary>
    public const int SETTLE_LIMIT = 1500;

    /// <summary>The turn's and the menu's controls on each device, as the bindings have them.</summary>
    public static readonly IReadOnlyDictionary<string, (KeyCode Key, PadButton Pad)> Controls =
        new Dictionary<string, (KeyCode Key, PadButton Pad)>
        {
            ["Up"] = (KeyCode.UpArrow, PadButton.DpadUp),
            ["Down"] = (KeyCode.DownArrow, PadButton.DpadDown),
            ["Left"] = (KeyCode.LeftArrow, PadButton.DpadLeft),
            ["Right"] = (KeyCode.RightArrow, PadButton.DpadRight),
            ["Kick"] = (KeyCode.Space, PadButton.A),
            ["Next"] = (KeyCode.E, PadButton.RB),
            ["Prev"] = (KeyCode.Q, PadButton.LB),
            ["Undo"] = (KeyCode.Z, PadButton.B),
            ["Restart"] = (KeyCode.R, PadButton.Y),
            ["Leave"] = (KeyCode.Escape, PadButton.Start),
            ["Select"] = (KeyCode.Return, PadButton.A),
            ["Back"] = (KeyCode.Escape, PadButton.B),
            ["Credits"] = (KeyCode.C, PadButton.X),
        };

    private readonly List<string> m_Presses = [];

    /// <summary>Every press so far, for a failure's message.</summary>
    public string Trace => string.Join(' ', m_Presses);

    private static GameManager Game => AppManager.Instance.Game!;
    private static LevelManager Levels => Game.LevelMgr;
    private static LevelPlayState PlayState => Game.Flow!.PlayState;
    private static EStateID SubState => (EStateID)PlayState.FSM.CurrentStateId;

    /// <summary>Whether the turn, or the fail, waits for the player with nothing playing, or the menu has come.</summary>
    public static bool IsWaiting => AppManager.Instance.Menu != null
        || (EStateID)Game.Flow!.FSM.CurrentStateId == EStateID.LevelPlay && !Game.ActionMgr!.IsExecuting
        && SubState is EStateID.PlayMoveUnit or EStateID.PlayFail;

    public void PlaySolution(LevelData level, bool pad)
    {
        foreach (PlayRequest request in PlayRequest.FromSolution(level.Solution))
        {
            Request(request, pad);
        }
    }

    /// <summary>The presses one request takes: a dog is reached by the shorter way round the switch.</summary>
    public void Request(PlayRequest request, bool pad, bool settle = true)
    {
        switch (request.Type)
        {
            case EPlayRequest.SelectDog:
                List<PlayerUnit> dogs = [.. Levels.CurrentLevel!.PlayerUnits];
                int ahead = (request.Dog - dogs.IndexOf(Levels.CurrentUnit!) + dogs.Count) % dogs.Count;
                for (int press = 0; press < dogs.Count && Levels.CurrentUnit != dogs[request.Dog]; press++)
                {
                    Press(ahead <= dogs.Count / 2 ? "Next" : "Prev", pad);
                }

                Assert.True(Levels.CurrentUnit == dogs[request.Dog], $"dog {request.Dog} was not reached: {Trace}");
                break;
            case EPlayRequest.Step:
                Press(request.Direction.ToString(), pad);
                break;
            case EPlayRequest.Kick:
                Press("Kick", pad, settle);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(request), request, "a solution has no such request");
        }
    }

    /// <summary>
    /// Down for one frame, up in the next, then (when asked) frames until the player is waited for again.
    /// </summary>
    public void Press(string control, bool pad, bool settle = true)
    {
        m_Presses.Add(control);
        (KeyCode key, PadButton button) = Controls[control];
        if (pad)
        {
            backend.Input.Tap(button);
        }
        else
        {
            backend.Input.Tap(key);
        }

        step(2);
        Assert.Equal(pad ? EInputDevice.Gamepad : EInputDevice.Keyboard, AppManager.Instance.Input.CurrentDevice);
        if (settle)
        {
            Settle();
        }
    }

    public void Settle()
    {
        for (int frame = 0; !IsWaiting && frame < SETTLE_LIMIT; frame++)
        {
            step(1);
        }

        Assert.True(IsWaiting, $"the player was never waited for again: {Trace}");
    }
}
