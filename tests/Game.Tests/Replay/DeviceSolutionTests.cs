using Tovrana.Tests.Flow;

namespace Tovrana.Tests.Replay;

/// <summary>
/// The first world played through the game scene's own flow with key and pad presses on the fixed clock: every level
/// from its recorded solution on to the next, and a wrong move, its undo and a restart.
/// </summary>
public sealed class DeviceSolutionTests : FlowTest
{
    private readonly DevicePlayer m_Player;
    private int m_Completions;

    public DeviceSolutionTests()
    {
        m_Player = new DevicePlayer(Backend, Step);
        Flow.LevelCompleteState.OnFinished.AddListener(() => m_Completions++);
    }

    private static LevelPlayState PlayState => Flow.PlayState;
    private static EStateID SubState => (EStateID)PlayState.FSM.CurrentStateId;
    private static string Position => Game.Undo!.TakeSnapshot().Describe();

    /// <summary>With the first world's stories set aside, its lists' ends take the menu road.</summary>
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
    [InlineData("1-10", true, "1-11")]
    [InlineData("1-11", false, "1-12")]
    [InlineData("1-12", true, "1-13")]
    [InlineData("1-13", false, "1-14")]
    [InlineData("1-14", true, "1-15")]
    [InlineData("1-15", false, "1-1")]
    [InlineData("1-A", false, "1-B")]
    [InlineData("1-B", true, "1-C")]
    [InlineData("1-C", false, "1-D")]
    [InlineData("1-D", true, "1-E")]
    [InlineData("1-E", false, "1-1")]
    public void ASolutionPlayedOnTheKeysOrThePadScoresAndLeadsOnToTheNextLevel(string name, bool pad, string next)
    {
        // The road past a list's end or into a story is the flow's to test; here each level leads to the next.
        Catalogue.Worlds[0].m_WorldStoryList.Clear();
        Catalogue.Worlds[0].m_FinalStory = null;
        LevelData level = Named(name);
        Enter(level);

        PlaySolution(level, pad);

        Assert.True(m_Completions == 1, $"{name} was not completed: {Trace}");
        Assert.True(App.Save.IsLevelCompleted(level));
        Assert.Equal((next, EStateID.LevelPlay, EStateID.PlayMoveUnit), (Playing, State, SubState));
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

    private string Trace => m_Player.Trace;

    /// <summary>Loads the level through the flow and waits for its entrance to hand over the turn.</summary>
    private void Enter(LevelData level)
    {
        Flow.LoadLevel(level, playIntroSFX: false);
        m_Player.Settle();
        Assert.Equal((level, EStateID.PlayMoveUnit), (Flow.CurrentLevel, SubState));
    }

    private void PlaySolution(LevelData level, bool pad) => m_Player.PlaySolution(level, pad);

    private void Request(PlayRequest request, bool pad) => m_Player.Request(request, pad);

    private void Press(string control, bool pad) => m_Player.Press(control, pad);

    private static AppManager App => AppManager.Instance;
}
