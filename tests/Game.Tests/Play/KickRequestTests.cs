namespace Tovrana.Tests.Play;

/// <summary>The kick's path: from the kicker's tile along its facing to the one marked target, or nothing.</summary>
public sealed class KickRequestTests : PlayTest
{
    private readonly List<string> m_Requested = [];

    public KickRequestTests() => Turn.OnKickRequested.AddListener(path => m_Requested.Add(Names(path)));

    public enum Other
    {
        None,
        Dog,
        Sheep,
    }

    [Theory]
    // Kick, power, facing, kicker's cell, another unit and its cell, the path asked for.
    [InlineData(EKickType.Ground, 0, EDirection.Right, 0, 0, Other.Dog, 2, 0, "1,1 2,1 3,1")] // A pass.
    [InlineData(EKickType.Ground, 0, EDirection.Right, 0, 1, Other.None, 0, 0, "1,2 2,2 3,2 4,2 5,2 6,2")] // Goal.
    [InlineData(EKickType.Ground, 0, EDirection.Up, 2, 2, Other.Dog, 2, 0, "3,3 3,2 3,1")]
    [InlineData(EKickType.Air, 2, EDirection.Right, 0, 0, Other.None, 0, 0, "1,1 2,1 3,1")] // Power + 1 tiles.
    [InlineData(EKickType.Air, 3, EDirection.Right, 0, 0, Other.Sheep, 1, 0, "1,1 2,1 3,1 4,1")] // Over a sheep.
    [InlineData(EKickType.Air, 2, EDirection.Down, 0, 0, Other.None, 0, 0, "1,1 1,2 1,3")]
    [InlineData(EKickType.Air, 0, EDirection.Right, 0, 0, Other.None, 0, 0, "1,1 2,1")] // No power still flies one.
    [InlineData(EKickType.BackAir, 2, EDirection.Right, 3, 0, Other.None, 0, 0, "4,1 3,1 2,1")] // Behind the dog.
    [InlineData(EKickType.Ground, 0, EDirection.Right, 0, 0, Other.None, 0, 0, "")] // Only the ring: no target.
    [InlineData(EKickType.Ground, 0, EDirection.Right, 0, 1, Other.Sheep, 2, 1, "")] // Stopped by a sheep.
    public void AKickRunsFromTheKickerToItsTarget(
        EKickType kick, int power, EDirection facing, int x, int y, Other other, int otherX, int otherY, string path)
    {
        UnitData kicker = Kicker(x, y, kick, power, facing);
        Enter(other switch
        {
            Other.Dog => Field(5, 3, kicker, DogAt(otherX, otherY)),
            Other.Sheep => Field(5, 3, kicker, Sheep(otherX, otherY)),
            _ => Field(5, 3, kicker),
        }, resolveAtOnce: true);

        Turn.RequestKick();
        Assert.Equal(path == "" ? [] : [path], m_Requested);
    }

    [Fact]
    public void AKickWithStepsStillToPlayIsIgnored()
    {
        Enter(Field(5, 3, Kicker(0, 0, EKickType.Ground), DogAt(4, 0)));
        Draw(EDirection.Right);
        Draw(EDirection.Right);
        Turn.RequestKick();
        Finish();
        Assert.Empty(m_Requested);
        Assert.Equal(EStateID.PlayMoveUnit, SubState);
    }

    [Theory]
    [InlineData(EKickType.Ground, 0)]
    [InlineData(EKickType.Air, 2)]
    public void AKickWhoseTargetIsOffTheKickersLineAsksForNothing(EKickType kick, int power)
    {
        Enter(Field(5, 3, Kicker(0, 0, kick, power), DogAt(2, 0)), resolveAtOnce: true);
        Assert.NotEmpty(Turn.KickableTiles);

        // The dog stands somewhere else than where its kick was marked from.
        Tile(1, 2).PlaceUnit(Dog);
        Turn.RequestKick();
        Assert.Empty(m_Requested);
        Assert.Equal(EStateID.PlayMoveUnit, SubState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKickIsAnUndoSequenceOfItsOwn(bool resolveAtOnce)
    {
        Enter(Field(5, 3, Kicker(0, 0, EKickType.Ground), DogAt(3, 0)), resolveAtOnce);
        string start = Position;
        Draw(EDirection.Right);
        Finish();
        string stepped = Position;
        Turn.RequestKick();
        Finish();
        Assert.Equal(EStateID.PlayMoveUnit, SubState);
        Assert.Equal((Dog, Level.PlayerUnits[1]), (Current, Ball.CurrentUnit)); // A pass does not select the receiver.

        Turn.HandleUndoRequested();
        Play.UndoState.CompletePress(isHeld: true);
        Assert.Equal(stepped, Position);
        Turn.HandleUndoRequested();
        Play.UndoState.CompletePress(isHeld: true);
        Assert.Equal(start, Position);
    }
}
