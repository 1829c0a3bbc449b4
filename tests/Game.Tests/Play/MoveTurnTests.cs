namespace Tovrana.Tests.Play;

/// <summary>The turn of the move sub-state: the drawn path, its stamina, its steps and the dog switch.</summary>
public sealed class MoveTurnTests : PlayTest
{
    private const EDirection R = EDirection.Right;
    private const EDirection L = EDirection.Left;

    private int Shakes => Backend.Audio.PlayedIds.Count(id => id == "Selection_Shake");

    [Fact]
    public void WithStaminaTwoAThirdStepShakesTheMarkerAndQueuesNothing()
    {
        Enter(Field(5, 3, DogAt(0, 0, stamina: 2)));
        Draw(R);
        Draw(R);
        Assert.Equal(("3,1", 0, 1), (Name(Turn.PathEnd), Turn.PathEndStamina, Turn.QueuedStepCount));

        Draw(R);
        Assert.Equal(("3,1", 0, 1), (Name(Turn.PathEnd), Turn.PathEndStamina, Turn.QueuedStepCount));
        Assert.Equal(1, Shakes);

        Finish();
        Assert.Equal(("3,1", 0), (Name(Dog.CurrentTile), Dog.Stamina));
    }

    [Theory]
    [InlineData("R R R L", "4,1", 2, 1)] // Back onto a tile that is still queued: nothing.
    [InlineData("R L", "1,1", 1, 2)] // Back onto the tile the dog is leaving: a new step.
    [InlineData("R R L", "2,1", 2, 1)] // Onto the tile being walked to, no longer queued: a new step too.
    public void ATileStillQueuedCannotBeDrawnAgain(string draws, string pathEnd, int queued, int stamina)
    {
        Enter(Field(5, 3, DogAt(0, 0, stamina: 4)));
        foreach (string draw in draws.Split(' '))
        {
            Draw(draw == "R" ? R : L);
        }

        Assert.Equal((pathEnd, queued), (Name(Turn.PathEnd), Turn.QueuedStepCount));
        Finish();
        Assert.Equal((pathEnd, stamina), (Name(Dog.CurrentTile), Dog.Stamina));
    }

    [Fact]
    public void AnEnemyThatRefusesThePreviewShakesTheMarkerAndCostsNothing()
    {
        Enter(Field(5, 3, DogAt(0, 0), Sheep(1, 0)));
        Draw(R);
        Assert.Equal(("1,1", 3, 0), (Name(Turn.PathEnd), Turn.PathEndStamina, Turn.QueuedStepCount));
        Assert.Equal(1, Shakes);
        Assert.False(Actions.IsExecuting);
    }

    [Fact]
    public void APreviewRefusedWithContinueIsStillDrawnAndCostsStamina()
    {
        Enter(Field(5, 3, DogAt(0, 0)));
        AddProbe().PreviewRefused = Tile(2, 1);

        Draw(R);
        Assert.Equal(("2,1", 2), (Name(Turn.PathEnd), Turn.PathEndStamina));
        Assert.Equal(0, Shakes);
        Finish();
        Assert.Equal("2,1", Name(Dog.CurrentTile));
    }

    [Fact]
    public void AStepRefusedAsItRunsGivesItsStaminaBackAndEndsThePath()
    {
        Enter(Field(5, 3, DogAt(0, 0)));
        Probe probe = AddProbe();
        Draw(R);
        Draw(R);
        Draw(R);

        // As if something had moved onto the second step's tile meanwhile.
        probe.WalkRefused = Tile(3, 1);
        Finish();

        Assert.Equal(("2,1", 2), (Name(Dog.CurrentTile), Dog.Stamina));
        Assert.Equal(("2,1", 2, 0), (Name(Turn.PathEnd), Turn.PathEndStamina, Turn.QueuedStepCount));
        Assert.Equal("2", Levels.SelectionMarker.m_StaminaLabel!.Text);
        Assert.Equal("2,1", Name(Levels.SelectionMarker.CurrentTile));

        // The refused step's snapshot stays: one undo puts back the same position, the next the start.
        string before = Position;
        Turn.HandleUndoRequested();
        Play.UndoState.CompletePress(isHeld: false);
        Assert.Equal(before, Position);
        Turn.HandleUndoRequested();
        Play.UndoState.CompletePress(isHeld: false);
        Assert.Equal("1,1", Name(Dog.CurrentTile));
    }

    [Fact]
    public void WhileAQueueRunsOnlyTheExitAndLevelButtonsAreHeard()
    {
        Enter(Field(5, 3, DogAt(0, 0), DogAt(0, 2)));
        Draw(R);
        Turn.HandleUndoRequested();
        Turn.HandleRestartRequested();
        Turn.HandleDifferentUnitRequested(1);
        Turn.RequestUnit(Level.PlayerUnits[1]);
        Turn.RequestKick();
        Assert.Equal((EStateID.PlayMoveUnit, Dog), (SubState, Current));

        Turn.HandleNextLevelRequested();
        Turn.HandleExitRequested();
        Assert.Equal(["next", "menu"], Raised);
    }

    [Theory]
    [InlineData(3, 2, 1, 0)] // From the last forwards to the first.
    [InlineData(3, 0, -1, 2)] // From the first backwards to the last.
    [InlineData(3, 1, 1, 2)]
    [InlineData(1, 0, 1, 0)] // One dog: nothing.
    public void SwitchingDogsWrapsInLevelOrder(int dogs, int from, int step, int expected)
    {
        Enter(Field(5, 3, [.. Enumerable.Range(0, dogs).Select(i => DogAt(i, 2))]));
        Play.TransitionToMoveUnitState(Level.PlayerUnits[from]);
        Turn.HandleDifferentUnitRequested(step);
        Assert.Equal(Level.PlayerUnits[expected], Current);
        Assert.Equal(Level.PlayerUnits[expected], Turn.Unit);
    }

    [Fact]
    public void ASwitchClosesTheOldDogsSequenceAndTheNewDogStartsWithItsOwnStamina()
    {
        Enter(Field(5, 3, DogAt(0, 0), DogAt(0, 2, stamina: 5, EDirection.Up)), resolveAtOnce: true);
        Draw(R);
        Turn.HandleUnitPortraitClicked(Level.PlayerUnits[1]);
        Assert.False(History.IsStackEmpty);
        Assert.Equal((5, EDirection.Up, "1,3"), (Turn.PathEndStamina, Turn.PathEndDirection, Name(Turn.PathEnd)));
    }

    [Fact]
    public void TheFirstDogIsTheBallCarrierWhenTheFirstDogHasNoBall()
    {
        LevelData level = Field(5, 3, DogAt(0, 0), DogAt(2, 2));
        (level.m_SpawnBallOnFirstPlayerUnit, level.m_InitialBallPos) = (false, new Vector2Int(2, 2));
        Enter(level);
        Assert.Equal(Level.PlayerUnits[1], Current);
        Assert.Equal(Current, Turn.Unit);
    }

    [Theory]
    [InlineData(true, "3,2", 1, "4,2")] // Played at once: the next step starts where the dog was carried.
    [InlineData(false, "3,1", 2, "4,1")] // Drawn while it played: the step after it no longer starts there.
    public void ThePathEndFollowsADogCarriedOn(bool resolveAtOnce, string afterDown, int stamina, string afterRight)
    {
        Enter(Field(5, 3, DogAt(0, 0)), resolveAtOnce);
        Probe probe = AddProbe();
        (probe.SlideFrom, probe.SlideTo) = (Tile(2, 1), Tile(3, 1));
        Draw(R);
        Draw(EDirection.Down);
        Finish();
        Assert.Equal((afterDown, afterDown, stamina, 0),
            (Name(Dog.CurrentTile), Name(Turn.PathEnd), Turn.PathEndStamina, Turn.QueuedStepCount));

        Draw(R);
        Finish();
        Assert.Equal(afterRight, Name(Dog.CurrentTile));
    }

    private static Probe AddProbe()
    {
        Probe probe = new SceneObject("Probe").AddComponent<Probe>();
        Level.AddEnemyUnit(probe);
        return probe;
    }

    /// <summary>
    /// An enemy nowhere on the field: its preview refuses one tile yet lets the dog walk on, it refuses another step
    /// only as it runs, and it carries a dog on from one tile to the next.
    /// </summary>
    private sealed class Probe : AEnemyStaticUnit
    {
        public ATile? PreviewRefused { get; set; }

        public ATile? SlideFrom { get; set; }

        public ATile? SlideTo { get; set; }

        public ATile? WalkRefused { get; set; }

        public override bool IsTileSafeToMarkWalk(
            ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
        {
            potentialResult = EActionResult.Continue;
            return targetTile != PreviewRefused;
        }

        public override bool IsTileSafeToWalk(
            ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
            bool hasBall, bool isVoluntary)
        {
            checkData = new ActionCheckData();
            if (targetTile == WalkRefused)
            {
                checkData.ActionResult = EActionResult.Faul;
                return false;
            }

            if (targetTile == SlideFrom)
            {
                checkData.TargetTile = SlideTo;
            }

            return true;
        }
    }
}
