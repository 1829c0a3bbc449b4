using Tovrana.Tests.Flow;

namespace Tovrana.Tests.Replay;

/// <summary>
/// The first world played through the game scene's own flow with the mouse alone: every level from its recorded
/// solution on to the next, dogs chosen by their cards or on the field, steps drawn, kicks clicked, and on some levels
/// an undo and a restart by the HUD's buttons on the way.
/// </summary>
public sealed class MouseSolutionTests : MouseFlowTest
{
    private readonly List<string> m_Requests = [];
    private int m_Completions;
    private int m_Selections;

    public MouseSolutionTests() => Flow.LevelCompleteState.OnFinished.AddListener(() => m_Completions++);

    private static string Position => Game.Undo!.TakeSnapshot().Describe();

    private string Trace => string.Join(' ', m_Requests);

    [Theory]
    [InlineData("1-1", "1-2", false)]
    [InlineData("1-2", "1-3", false)]
    [InlineData("1-3", "1-4", true)]
    [InlineData("1-4", "1-5", false)]
    [InlineData("1-5", "1-6", false)]
    [InlineData("1-6", "1-7", false)]
    [InlineData("1-7", "1-8", true)]
    [InlineData("1-8", "1-9", false)]
    [InlineData("1-9", "1-10", false)]
    [InlineData("1-10", "1-11", false)]
    [InlineData("1-11", "1-12", false)]
    [InlineData("1-12", "1-13", true)]
    [InlineData("1-13", "1-14", false)]
    [InlineData("1-14", "1-15", false)]
    [InlineData("1-15", "1-1", true)]
    [InlineData("1-A", "1-B", false)]
    [InlineData("1-B", "1-C", true)]
    [InlineData("1-C", "1-D", false)]
    [InlineData("1-D", "1-E", false)]
    [InlineData("1-E", "1-1", true)]
    public void ASolutionPlayedByMouseScoresAndLeadsOnToTheNextLevel(string name, string next, bool undoAndRestart)
    {
        // The road past a list's end or into a story is the flow's to test; here each level leads to the next.
        Catalogue.Worlds[0].m_WorldStoryList.Clear();
        Catalogue.Worlds[0].m_FinalStory = null;
        LevelData level = Named(name);
        Flow.LoadLevel(level, playIntroSFX: false);
        Settle();
        AwaitHud();
        List<PlayRequest> requests = PlayRequest.FromSolution(level.Solution);
        if (undoAndRestart)
        {
            string start = Position;
            int undoAt = requests.FindIndex(requests.Count / 3, request => request.Type == EPlayRequest.Step);
            int restartAt = requests.Count * 2 / 3;
            Assert.InRange(undoAt, 0, restartAt - 1);
            Play(requests[..undoAt]);

            // One step and its undo: the position before it comes back, and the step is taken again.
            string beforeStep = Position;
            Play([requests[undoAt]]);
            Assert.NotEqual(beforeStep, Position);
            Assert.True(UI.UndoPanel!.UndoButton!.IsInteractable());
            ClickButton(UI.UndoPanel.UndoButton);
            Settle();
            Assert.Equal(beforeStep, Position);

            // Further on, the restart puts the level's start back, and the solution is played from there.
            Play(requests[undoAt..restartAt]);
            Assert.NotEqual(start, Position);
            ClickButton(UI.UndoPanel.RestartButton);
            Settle();
            Assert.Equal(start, Position);
        }

        Play(requests);
        for (int frame = 0; m_Completions == 0 && frame < FRAME_LIMIT; frame++)
        {
            Step();
        }

        Assert.True(m_Completions == 1, $"{name} was not completed: {Trace}");
        Assert.True(AppManager.Instance.Save.IsLevelCompleted(level));
        Settle();
        Assert.Equal((next, EStateID.LevelPlay, EStateID.PlayMoveUnit), (Playing, State, SubState));
    }

    [Fact]
    public void TheTableAboveNamesEveryLevelOfTheFirstWorld()
    {
        string[] names = [.. typeof(MouseSolutionTests)
            .GetMethod(nameof(ASolutionPlayedByMouseScoresAndLeadsOnToTheNextLevel))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false)
            .Select(row => (string)((InlineDataAttribute)row).GetData(null!).First()[0])];
        WorldData meadow = Catalogue.Worlds[0];
        Assert.Equal(meadow.Levels.Concat(meadow.BonusLevels).Select(Catalogue.GetDisplayName), names);
    }

    /// <summary>Plays the requests by mouse: a turn's steps are drawn in one drag from the path's end.</summary>
    private void Play(List<PlayRequest> requests)
    {
        for (int index = 0; index < requests.Count; index++)
        {
            PlayRequest request = requests[index];
            m_Requests.Add(request.ToString());
            switch (request.Type)
            {
                case EPlayRequest.SelectDog:
                    Select(Level.PlayerUnits[request.Dog]);
                    break;
                case EPlayRequest.Step:
                    int end = requests.FindIndex(index, next => next.Type != EPlayRequest.Step);
                    end = end < 0 ? requests.Count : end;
                    m_Requests.AddRange(requests[(index + 1)..end].Select(step => step.ToString()));
                    Draw(requests[index..end]);
                    index = end - 1;
                    break;
                case EPlayRequest.Kick:
                    Assert.True(Turn.KickableTiles.Count > 0, $"nothing to kick: {Trace}");
                    Click(Screen(Turn.KickableTiles[^1]));
                    Settle();
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(requests), request, "a solution has no such request");
            }
        }
    }

    /// <summary>Clicks the dog's card, or every other time the dog on the field unless it stands where a kick goes.</summary>
    private void Select(PlayerUnit dog)
    {
        if (Levels.CurrentUnit == dog)
        {
            return;
        }

        bool onField = m_Selections++ % 2 == 1 && !Turn.KickableTiles.Contains(dog.CurrentTile!);
        Click(onField
            ? Screen(dog.CurrentTile!)
            : Screen(UI.PortraitPanel!.Portraits.First(card => card.Unit == dog).Button));
        Settle();
        Assert.True(Levels.CurrentUnit == dog, $"the dog was not selected by {(onField ? "field" : "card")}: {Trace}");
    }

    /// <summary>Draws the steps from the path's end across the tiles they lead to.</summary>
    private void Draw(List<PlayRequest> steps)
    {
        List<ATile> tiles = [];
        ATile tile = Turn.PathEnd!;
        foreach (PlayRequest step in steps)
        {
            tile = Level.GetTileOffset(tile, DirectionHelper.GetOffset(step.Direction))!;
            tiles.Add(tile);
        }

        Drag(tiles);
        Settle();
    }
}
