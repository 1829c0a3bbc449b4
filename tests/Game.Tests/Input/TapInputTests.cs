/*
 * Checks what a touch or click on a unit, the kick target or grass requests, both when drawing and
 * when swiping. Results are read from OtherRequests, which leaves out steps and repeats.
 */
namespace Tovrana.Tests.Input;

public sealed class TapInputTests : TurnInputTest
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void ATapKicksOrSelectsAtOnceWhenDrawingAndOnTheLiftWhenSwiping(bool swipe, bool onKickTarget)
    {
        Play(Field(8, 6, DogAt(1, 1), DogAt(1, 3)), swipe);
        PlayerUnit other = Level.PlayerUnits[1];
        ATile target = onKickTarget ? Levels.FieldMgr!.KickMarkerTile! : other.CurrentTile!;
        (string, object?) expected = onKickTarget
            ? (nameof(LevelPlayMoveUnitState.RequestKick), null)
            : (nameof(LevelPlayMoveUnitState.RequestUnit), other);

        // Ten frames without a lift separate the modes: drawing has already made its request,
        // swiping has made none.
        Hold(At(target), 10);
        Assert.Equal(swipe ? [] : [expected], OtherRequests);

        Backend.Input.Lift(0);
        Step(2);
        Assert.Equal([expected], OtherRequests);
        Assert.Empty(Steps);
    }

    [Fact]
    public void ASwipeThatSteppedNeitherKicksNorSelectsWhereItIsLifted()
    {
        Play(Field(8, 6, DogAt(1, 1), DogAt(1, 3)), swipe: true);
        ATile target = Levels.FieldMgr!.KickMarkerTile!;
        Vector2 down = At(target);

        // Going 150 pixels up passes the 100 that a swipe step needs. The finger then returns to
        // the kick target, so the lift happens where a plain tap would kick.
        Drag(down, down + new Vector2(0, 150), down);

        Assert.Single(Steps);
        Assert.Empty(OtherRequests);
    }

    [Fact]
    public void TheSelectedDogAndBareGrassRequestNothing()
    {
        Play(Field(8, 6, DogAt(1, 1), DogAt(1, 3)));
        Backend.Input.Click(At(Beside(Dog.CurrentTile!, 0, 1)));
        Step(3);
        // The click on the second dog does make a request, which shows that clicks arrive and that
        // the one on grass was ignored.
        Backend.Input.Click(At(Level.PlayerUnits[1].CurrentTile!));
        Step(3);

        Assert.Equal([(nameof(LevelPlayMoveUnitState.RequestUnit), Level.PlayerUnits[1])], OtherRequests);
    }
}
