/*
 * Checks where the ball rests, how it changes hands, and how its sprites, shadow, tail and bounce
 * effect advance. The constructor loads a fresh 5 by 4 field for each test, so a test may move
 * units and roll the ball freely. The tests call the ball directly and read its state back. Only
 * the bounce test steps the engine; the roll and tail tests advance the sprites by calling the
 * update methods themselves.
 */
namespace Tovrana.Tests.Board;

public sealed class BallTests : BoardTest
{
    /// <summary>
    /// Units are placed by field cell, without the surrounding ring, so these dogs stand on tiles
    /// (2, 2) and (4, 2), at world (2, 0, -2) and (4, 0, -2).
    /// </summary>
    public BallTests() => Load(Field(5, 4, DogAt(1, 1), DogAt(3, 1, EDirection.Up)));

    [Theory]
    [InlineData(EDirection.Right, 0.25f, -0.03f)]
    [InlineData(EDirection.Left, -0.25f, -0.03f)]
    [InlineData(EDirection.Up, 0.25f, 0.1f)]
    [InlineData(EDirection.Down, -0.16f, -0.05f)]
    public void ADogKeepsTheBallAtItsFeet(EDirection facing, float x, float z)
    {
        Dog.SetLastDirection(facing);
        AssertNear(new Vector3(2 + x, 0, -2 + z), Ball.Transform.Position);
    }

    [Fact]
    public void APassTurnsTheReceiverAndAReleasedBallStaysWhereItIs()
    {
        PlayerUnit receiver = Level.PlayerUnits[1];
        Ball.AssignUnit(receiver, EDirection.Right, force: false);
        // The receiver already holds the ball, so this call must not turn it again: the pass to
        // the Right left it facing Left, and one going Down would have left it facing Up.
        Ball.AssignUnit(receiver, EDirection.Down, force: false);
        Assert.Equal((null, Ball, EDirection.Left), (Dog.Ball, receiver.Ball, receiver.LastDirection));

        Tile(4, 3).PlaceUnit(receiver);
        Ball.AssignUnit(null, EDirection.None, force: false);
        Assert.Equal((null, Tile(4, 3), Levels.FieldDir), (receiver.Ball, Ball.CurrentTile, Ball.Transform.Parent));
        // Tile (4, 3) lies at (4, 0, -3), and the offset for facing Left is (-0.25, -0.03). The
        // ball keeps that place once released instead of moving to the tile's centre.
        AssertNear(new Vector3(3.75f, 0, -3.03f), Ball.Transform.Position);
    }

    [Fact]
    public void UndoRestoresALooseBallAndACarriedOne()
    {
        new BallUndoData(null, Tile(3, 3), IsInMud: true, ZRotation: 40f, XRotation: 2).AssignInfo(Ball);
        AssertNear(new Vector3(3, 0, -2.9f), Ball.Transform.Position);
        Assert.Equal((null, true, 40f, 2), (Dog.Ball, Ball.IsInMud, Ball.ZRotation, Ball.XRotation));

        // An XRotation of 99 is not taken over; the ball keeps the 2 it had.
        new BallUndoData(Dog, Tile(2, 2), IsInMud: false, ZRotation: 0f, XRotation: 99).AssignInfo(Ball);
        AssertNear(new Vector3(2.25f, 0, -2.03f), Ball.Transform.Position);
        Assert.Equal((Ball, false, 2), (Dog.Ball, Ball.IsInMud, Ball.XRotation));
    }

    [Theory]
    [InlineData(EDirection.Up, 0f, 0f, "765")]
    [InlineData(EDirection.Down, 0f, 0f, "123")]
    [InlineData(EDirection.Left, 0.5f, 105f, "000")]
    [InlineData(EDirection.Left, -1f, 60f, "000")]
    [InlineData(EDirection.Right, 2f, 210f, "000")]
    public void ThreeRollsSpinOrStepTheBall(EDirection direction, float mult, float angle, string frames)
    {
        // The length of the expected string sets the number of rolls. Concat runs them, so the
        // angle below is the total after three. Rolling Up from frame 0 wraps to 7.
        Assert.Equal(frames, string.Concat(frames.Select(_ =>
        {
            Ball.RotateBall(direction, mult);
            return Ball.m_Renderer.Sprite!.Name[^1];
        })));
        Assert.Equal(angle, Ball.ZRotation, 3);
    }

    /// <summary>
    /// The scale falls from 1 to 0.7 at mid-flight and returns to 1 on landing; a quarter of the
    /// way gives 1 - 0.6 * 0.25 = 0.85.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.85f)]
    [InlineData(0.5f, 0.7f)]
    [InlineData(1f, 1f)]
    public void InFlightTheShadowStaysOnTheGroundAndShrinks(float ratio, float scale)
    {
        Ball.SetVisualPosition(new Vector3(3, 1.2f, -2), ratio);

        Assert.Equal((1.2f, 0f), (Ball.m_Pivot.Position.Y, Ball.m_Shadow!.Position.Y));
        AssertNear(new Vector3(scale), Ball.m_Shadow.LocalScale);
    }

    [Fact]
    public void TheTailPlaysItsShortFramesOnceAndLoopsTheLongOnes()
    {
        Ball.EnableTail();

        Assert.Equal("s0 s1 s2 l0 l1 l2 l3 l0", string.Join(' ', Enumerable.Range(0, 8).Select(_ =>
        {
            Ball.UpdateTailSprite();
            string[] name = Ball.m_TailAnimator!.m_Renderer.Sprite!.Name.Split('/');
            return name[2][0] + name[3];
        })));
    }

    [Fact]
    public void ABounceShowsEachFrameOnceUnderTheBall()
    {
        Levels.SpawnBallBounce(Ball, EDirection.Left, longBounce: true);
        BallBounceEffect bounce = SceneObject.FindFirst<BallBounceEffect>()!;
        Assert.Equal(
            (-1f, Ball.GetSortingOrder() - 1), (bounce.Transform.LocalScale.X, bounce.m_Renderer!.SortingOrder));

        List<char> frames = [];
        // The cap of 60 ends the loop even if the effect never switches itself off.
        for (; bounce.SceneObject.ActiveSelf && frames.Count < 60; Step())
        {
            frames.Add(bounce.m_Renderer.Sprite!.Name[^1]);
        }

        // Distinct keeps first-seen order but hides a replay, which the frame count below would
        // reveal.
        Assert.Equal("01234", string.Concat(frames.Distinct()));
        Assert.InRange(frames.Count, 24, 26);
    }
}
