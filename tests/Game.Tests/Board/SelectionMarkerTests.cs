/*
 * Compares the three kinds of selection marker: the scene's own move marker, and the kick and
 * follow markers built from templates. Make returns a marker by kind, and the tests then place,
 * colour or shake it and read its corners and transforms. The constructor loads a one-dog field
 * first, because new markers are parented to the current field object. Steps separate the pose a
 * marker starts in from the one it settles in.
 */
namespace Tovrana.Tests.Board;

public sealed class SelectionMarkerTests : BoardTest
{
    /// <summary>
    /// Not a template name, unlike the two below: Make answers it with the scene's existing marker.
    /// </summary>
    private const string MOVE = "move";
    private const string KICK = "KickSelectionMarker";
    private const string FOLLOW = "FollowSelectionMarker";

    public SelectionMarkerTests() => Load(Field(5, 4, DogAt(0, 0)));

    [Theory]
    [InlineData(MOVE, false, false, 0.35f, 0.35f)]
    [InlineData(KICK, true, false, 0.25f, 0.4f)] // grows into place
    [InlineData(FOLLOW, false, true, 0.3f, 0.3f)]
    public void EachKindFramesItsTileAtItsOwnSize(string kind, bool kick, bool enemy, float first, float settled)
    {
        SelectionMarker marker = Make(kind);
        Transform corner = marker.m_Corners.TopRight!.Transform;
        Assert.Equal((kick, enemy), (marker.m_IsKickMarker, marker.m_IsEnemyMarker));

        marker.Show();
        marker.SetMarker(Tile(2, 1), animateMove: false);
        // Read before any step, this is the size at the moment of placing; the settled size is
        // checked 0.25 seconds later.
        AssertNear(new Vector3(first, first, 0f), corner.LocalPosition);
        AssertNear(new Vector3(first, first, 0f), marker.m_MaskedCorners.TopRight!.Transform.LocalPosition);
        StepSeconds(0.25f);
        AssertNear(new Vector3(settled, settled, 0f), corner.LocalPosition);
        AssertNear(Tile(2, 1).Transform.Position, marker.Transform.Position);
    }

    [Theory]
    [InlineData(KICK)]
    [InlineData(FOLLOW)]
    public void OnlyTheMoveMarkerCarriesAStaminaBadge(string kind)
    {
        SelectionMarker marker = Make(kind);
        // A marker without a stamina label must accept this call, and must still show its corners
        // afterwards.
        marker.SetStamina(2, animate: true, animateZero: false);
        marker.Show();
        StepSeconds(0.3f);

        (SpriteRenderer? topLeft, SpriteRenderer? topRight, SpriteRenderer? bottomLeft, SpriteRenderer? bottomRight) =
            marker.m_Corners;
        Assert.Null(marker.m_StaminaLabel);
        Assert.All([topLeft, topRight, bottomLeft, bottomRight], corner => Assert.True(corner.IsShown()));
    }

    [Fact]
    public void TheFollowMarkerComesInTheEnemiesColourAndTheKickMarkerTakesOneGiven()
    {
        SelectionMarker follow = Make(FOLLOW);
        SelectionMarker kick = Make(KICK);
        kick.SetColor(Color.Red);

        Assert.Equal(Color.FromRgb(0xFF8A2B), follow.m_Corners.TopLeft!.Color);
        Assert.Equal(Color.Red, kick.m_Corners.BottomRight!.Color);
        // The masked corners take the given colour but with an alpha of 0.27.
        Assert.Equal(Color.Red.SetColorA(0.27f), kick.m_MaskedCorners.BottomRight!.Color);
    }

    [Theory]
    [InlineData(KICK, true)]
    [InlineData(FOLLOW, false)]
    [InlineData(MOVE, false)]
    public void ARefusalTwistsTheKickMarkerAndLeansTheOthers(string kind, bool twists)
    {
        SelectionMarker marker = Make(kind);
        marker.Show();
        marker.SetMarker(Tile(2, 1), animateMove: false);
        // The wait lets the placing animation finish, and clearing the voices leaves the refusal
        // as the only sound counted.
        StepSeconds(0.3f);
        Backend.Audio.Voices.Clear();

        marker.ShakeMarker(EDirection.Up);
        List<(float Twist, float Lean)> poses = [];
        for (int frame = 0; frame < 4; frame++)
        {
            Step();
            float twist = marker.m_ShakeTransform!.LocalEulerAngles.Y;
            // Euler angles run from 0 to 360, so a small turn the other way reads as, say, 357;
            // taking the smaller side gives 3.
            poses.Add((Math.Min(twist, 360f - twist), marker.m_Body!.LocalPosition.Z));
        }

        // Any is used because the shake may pass through zero on a sampled frame.
        Assert.Equal(twists, poses.Any(pose => pose.Twist > 0.01f));
        Assert.Equal(!twists, poses.Any(pose => pose.Lean > 0.01f));
        Assert.All(poses, pose => Assert.InRange(pose.Twist, 0f, 5f));
        Assert.Equal(["Selection_Shake"], Backend.Audio.PlayedIds);

        Step(4);
        Assert.Equal(Vector3.Zero, marker.m_Body!.LocalPosition);
        Assert.Equal(Vector3.Zero, marker.m_ShakeTransform!.LocalEulerAngles);
    }

    /// <summary>
    /// The move marker is shared with the level, while the other kinds are new instances on each
    /// call.
    /// </summary>
    private static SelectionMarker Make(string kind) => kind == MOVE
        ? Levels.SelectionMarker
        : Engine.Templates.Find<SelectionMarker>(kind)!.Instantiate(Levels.m_FieldDir);
}
