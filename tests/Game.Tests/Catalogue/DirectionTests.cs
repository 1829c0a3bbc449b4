/*
 * Pins down the direction tables of DirectionHelper: steps, turns, angles and the corners that
 * reflect a ball. The static using lets the data rows name directions bare. Up is -1 on the y
 * axis, which becomes z in a Vector3, and angles grow anticlockwise from Up. The first test covers
 * the four real directions, the second covers None, and the third checks reflections against the
 * turns the first has established.
 */
using static Tovrana.EDirection;

namespace Tovrana.Tests.Catalogue;

public sealed class DirectionTests
{
    [Theory]
    [InlineData(Up, 0, -1, Down, Right, Left, 0)]
    [InlineData(Left, -1, 0, Right, Up, Up, 90)]
    [InlineData(Right, 1, 0, Left, Down, Down, 270)]
    [InlineData(Down, 0, 1, Up, Left, Right, 180)]
    public void EachDirectionHasItsStepAndItsTurns(
        EDirection dir, int x, int y, EDirection opposite, EDirection clockwise, EDirection swapped, float degrees)
    {
        var step = new Vector2Int(x, y);
        Assert.Equal(step, DirectionHelper.GetOffset(dir));
        Assert.Equal(step, DirectionHelper.GetVectorFromDirection(dir));
        Assert.Equal(dir, DirectionHelper.GetDirectionFromVector(step));
        // Only a step of length one names a direction; the same line at twice the length gives
        // None.
        Assert.Equal(None, DirectionHelper.GetDirectionFromVector(step * 2));
        Assert.Equal(new Vector3(x, 0, y), DirectionHelper.GetVector3FromDirection(dir));
        Assert.Equal(x == 0, DirectionHelper.IsVertical(dir));
        Assert.Equal(opposite, DirectionHelper.GetOppositeDirection(dir));
        Assert.Equal(clockwise, DirectionHelper.RotateDirection(dir, clockwise: true));
        // Turning back from the clockwise neighbour has to return to the start, so this one column
        // checks both ways of turning.
        Assert.Equal(dir, DirectionHelper.RotateDirection(clockwise, clockwise: false));
        Assert.Equal(swapped, DirectionHelper.GetPerpendicularDirectionFromDirection(dir));
        Assert.Equal(degrees, DirectionHelper.GetRotation(dir));
    }

    [Fact]
    public void NoneTakesNoStepButPointsRight()
    {
        Assert.Equal(Vector2Int.Zero, DirectionHelper.GetOffset(None));
        // GetOffset and GetVectorFromDirection agree on the four directions and part here: one
        // stands still, the other falls back to the step of Right.
        Assert.Equal(new Vector2Int(1, 0), DirectionHelper.GetVectorFromDirection(None));
        Assert.Equal(Vector3.UnitX, DirectionHelper.GetVector3FromDirection(None));
        Assert.Equal(None, DirectionHelper.GetOppositeDirection(None));
        Assert.Equal(None, DirectionHelper.RotateDirection(None, clockwise: true));
        Assert.Equal(0, DirectionHelper.GetRotation(None));
    }

    [Fact]
    public void TurningAReflectingCornerTurnsTheDirectionsItReflects()
    {
        Assert.True(DirectionHelper.CanBallReflectFromDirection(Up, ETurtleReflection.LeftDown));
        Assert.False(DirectionHelper.CanBallReflectFromDirection(Left, ETurtleReflection.LeftDown));
        Assert.All(Enum.GetValues<ETurtleReflection>(), corner =>
        {
            // Turning corner and direction together must not change the answer. LeftDown reflects
            // Up but not Left, so the corner it turns into must reflect Right but not Up. None
            // turns into itself and is checked the same way.
            ETurtleReflection turned = DirectionHelper.RotateTurtleReflection(corner, clockwise: true);
            Assert.Equal(corner, DirectionHelper.RotateTurtleReflection(turned, clockwise: false));
            Assert.All(Enum.GetValues<EDirection>(), dir => Assert.Equal(
                DirectionHelper.CanBallReflectFromDirection(dir, corner),
                DirectionHelper.CanBallReflectFromDirection(DirectionHelper.RotateDirection(dir, true), turned)));
        });
    }
}
