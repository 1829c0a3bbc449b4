/*
 * Checks path drawing, where a pointer dragged over the field offers tiles to the turn as steps.
 * The tests turn tiles into screen points with At, send them one per frame by finger or mouse, and
 * read the result from Steps.
 */
namespace Tovrana.Tests.Input;

public sealed class DrawInputTests : TurnInputTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragThatReachesTheDogOffersEveryTileItCrossesAfterwards(bool withMouse)
    {
        Play(Field(8, 5, DogAt(2, 2, EDirection.Down), new UnitData(5, 2, EUnitType.EnemyCone)));
        ATile start = Dog.CurrentTile!;
        AUnit cone = Level.EnemyUnits[0];
        Vector2[] path =
        [
            At(Beside(start, 1, -1)), // grass that is neither the path end nor kickable: nothing yet
            At(start),
            At(Beside(start, 1, 0)),
            At(Beside(start, 2, 0)),
            At(cone.CurrentTile!), // the ray hits the cone, which counts as its tile
        ];

        if (withMouse)
        {
            // The cursor is moved before the button goes down, so the press lands on the first
            // point and not where the mouse was.
            Backend.Input.MoveMouse(path[0]);
            Backend.Input.Press(MouseButton.Left);
            Step();
            foreach (Vector2 point in path[1..])
            {
                Backend.Input.MoveMouse(point);
                Step();
            }

            Backend.Input.Release(MouseButton.Left);
            Step(2);
        }
        else
        {
            Drag(path);
        }

        // A tile may be offered in more than one frame; Distinct keeps the first of each, in
        // order. The start tile is not among them.
        Assert.Equal([Beside(start, 1, 0), Beside(start, 2, 0), cone.CurrentTile!], Steps.Distinct());
        Assert.Empty(OtherRequests);
    }

    [Theory]
    [InlineData(EUnitType.EnemyInstantStop)]
    [InlineData(EUnitType.EnemyBallBannedGrass)]
    [InlineData(EUnitType.EnemySlippery)]
    public void ADragOverGroundThatAnEnemyLiesOnOffersThatTile(EUnitType kind)
    {
        // The enemy at 4, 2 lies two tiles right of the dog, which is the tile that the drag ends
        // on.
        Play(Field(8, 5, DogAt(2, 2, EDirection.Down), new UnitData(4, 2, kind)));
        ATile start = Dog.CurrentTile!;
        ATile ground = Beside(start, 2, 0);

        Drag(At(start), At(Beside(start, 1, 0)), At(ground));

        Assert.Equal([Beside(start, 1, 0), ground], Steps.Distinct());
    }

    [Fact]
    public void DrawingEndsWithTheLiftSoTheNextTouchMustStartAtThePathEndAgain()
    {
        Play(Field(8, 5, DogAt(2, 2, EDirection.Down)));
        ATile start = Dog.CurrentTile!;
        Drag(At(start), At(Beside(start, 1, 0)));
        // These frames let the dog walk to the new path end, and clearing afterwards leaves only
        // the second drag to be judged.
        Step(30);
        Requests.Clear();

        // The dog has walked on: where it stood is no longer the path's end.
        Drag(At(start), At(Beside(start, 0, 1)));

        Assert.Empty(Steps);
    }
}
