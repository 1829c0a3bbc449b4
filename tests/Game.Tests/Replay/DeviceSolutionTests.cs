using Tovrana.Tests.Flow;

namespace Tovrana.Tests.Replay;

/// <summary>
/// The first world played through the game scene's own flow with key and pad presses on the fixed clock: every level
/// from its recorded solution on to the next, and a wrong move, its undo and a restart.
/// </summary>
public sealed class DeviceSolutionTests : FlowTest
{
    /// <summary>Frames a press may take to play out, entrances and the menu road's curtain included.</summary>
    private const int SETTLE_LIMIT = 1500;

    /// <summary>The turn's controls on each device, as the bindings have them.</summary>
    private static readonly Dictionary<string, (KeyCode Key, PadButton Pad)> s_Controls = new()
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
    };

    private readonly List<string> m_Presses = [];
    private int m_Completions;

    public DeviceSolutionTests() => Flow.LevelCompleteState.OnFinished.AddListener(() => m_Completions++);

    private static LevelPlayState PlayState => Flow.PlayState;
    private static EStateID SubState => (EStateID)PlayState.FSM.CurrentStateId;
    private static string Position => Game.Undo!.TakeSnapshot().Describe();

    /// <summary>Whether the turn, or the fail, waits for the player with nothing playing.</summary>
    private static bool IsWaiting => App.Menu != null || State == EStateID.LevelPlay && !Actions.IsExecuting
        && SubState is EStateID.PlayMoveUnit or EStateID.PlayFail;

    /// <summary>The shipped catalogue has no story in the first world: its lists' ends take the menu road.</summary>
    [Theory]
    [InlineData("1-1", false, "1-2")]
    [InlineData("1-2", true, "1-3")]
    [InlineData("1-3", false, "1-4")]
    [InlineData("1-4", true, "1-5")]
    [InlineData("1-5", false, "1-6")]
    [InlineData("1-6", true, "1-7")]
    [InlineData("1-7", false, "1-8")]
    [InlineData("1-8", true, "1-9")]
    [InlineData("1-9", false, "1-10")]
    [InlineData("1-10", true, "menu")]
    [InlineData("1-A", false, "1-B")]
    [InlineData("1-B", true, "1-C")]
    [InlineData("1-C", false, "menu")]
    public void ASolutionPlayedOnTheKeysOrThePadScoresAndLeadsOnToTheNextLevel(string name, bool pad, string next)
    {
        LevelData level = Named(name);
        Enter(level);

        PlaySolution(level, pad);

        Assert.True(m_Completions == 1, $"{name} was not completed: {Trace}");
        Assert.True(App.Save.IsLevelCompleted(level));
        Assert.Equal(next, App.Menu != null ? "menu" : Playing);
        if (next != "menu")
        {
            Assert.Equal((EStateID.LevelPlay, EStateID.PlayMoveUnit), (State, SubState));
        }
    }

    [Fact]
    public void TheTableAboveNamesEveryLevelOfTheFirstWorld()
    {
        string[] names = [.. typeof(DeviceSolutionTests)
            .GetMethod(nameof(ASolutionPlayedOnTheKeysOrThePadScoresAndLeadsOnToTheNextLevel))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false)
            .Select(row => (string)((InlineDataAttribute)row).GetData(null!).First()[0])];
        WorldData meadow = Catalogue.Worlds[0];
        Assert.Equal(meadow.Levels.Concat(meadow.BonusLevels).Select(Catalogue.GetDisplayName), names);
    }

    /// <summary>
    /// Half-way through a level a dog walks into another dog. Undo puts back the position before that step, and the
    /// restart the level's start, from which the solution still scores.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrongMoveFailsUndoRecoversItAndRestartRestoresTheStart(bool pad)
    {
        LevelData level = Named("1-B");
        Enter(level);
        string start = Position;

        // The solution's start: the second dog has passed back and stepped left once.
        foreach (PlayRequest request in PlayRequest.Parse("d0 K d0 L d1 K d1 L"))
        {
            Request(request, pad);
        }

        PlayRequest left = PlayRequest.Step(EDirection.Left);
        string beforeWrongStep = Position;
        Assert.NotEqual(start, beforeWrongStep);

        Request(left, pad);
        Assert.Equal((EStateID.PlayFail, 0), (SubState, m_Completions));

        Press("Undo", pad);
        Assert.Equal((EStateID.PlayMoveUnit, beforeWrongStep), (SubState, Position));

        Press("Restart", pad);
        Assert.Equal((EStateID.PlayMoveUnit, start), (SubState, Position));

        PlaySolution(level, pad);
        Assert.True(m_Completions == 1, Trace);
    }

    private string Trace => string.Join(' ', m_Presses);

    /// <summary>Loads the level through the flow and waits for its entrance to hand over the turn.</summary>
    private void Enter(LevelData level)
    {
        Flow.LoadLevel(level, playIntroSFX: false);
        Settle();
        Assert.Equal((level, EStateID.PlayMoveUnit), (Flow.CurrentLevel, SubState));
    }

    private void PlaySolution(LevelData level, bool pad)
    {
        foreach (PlayRequest request in PlayRequest.FromSolution(level.Solution))
        {
            Request(request, pad);
        }
    }

    /// <summary>The presses one request takes: a dog is reached by the shorter way round the switch.</summary>
    private void Request(PlayRequest request, bool pad)
    {
        switch (request.Type)
        {
            case EPlayRequest.SelectDog:
                List<PlayerUnit> dogs = [.. Level.PlayerUnits];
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
                Press("Kick", pad);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(request), request, "a solution has no such request");
        }
    }

    /// <summary>Down for one frame, up in the next, then frames until the player is waited for again.</summary>
    private void Press(string control, bool pad)
    {
        m_Presses.Add(control);
        (KeyCode key, PadButton button) = s_Controls[control];
        if (pad)
        {
            Backend.Input.Tap(button);
        }
        else
        {
            Backend.Input.Tap(key);
        }

        Step(2);
        Assert.Equal(pad ? EInputDevice.Gamepad : EInputDevice.Keyboard, App.Input.CurrentDevice);
        Settle();
    }

    private void Settle()
    {
        for (int frame = 0; !IsWaiting && frame < SETTLE_LIMIT; frame++)
        {
            Step();
        }

        Assert.True(IsWaiting, $"the player was never waited for again: {Trace}");
    }

    private static AppManager App => AppManager.Instance;
}
