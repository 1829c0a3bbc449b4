/*
 * Checks that the follow rig's camera maps world points to the screen and back, and that rays cast
 * through its pixels find the right collider. The rig made in the constructor is shared by the
 * tests of one instance. Tests that change the screen or the rig run a step before they read the
 * camera, so that the change takes effect.
 */
using static Tovrana.Tests.Stage;

namespace Tovrana.Platform.Tests;

public class CameraTests : EngineTest
{
    private readonly FollowCamera m_Rig;

    public CameraTests() => m_Rig = AddCamera(new Vector3(4f, 0f, -3f));

    private Camera Camera => m_Rig.Camera!;

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void ANineBySevenBoardIsFramedAndItsPointsSurviveTheRoundTrip(int width, int height)
    {
        Backend.ScreenSize = new Vector2Int(width, height);
        var screen = new Vector2(width, height);
        Step();

        foreach (Vector3 corner in new Vector3[] { new(-0.5f, 0f, 0.5f), new(8.5f, 0f, -6.5f) })
        {
            Vector3 point = Camera.WorldToScreenPoint(corner);
            Vector2 fraction = point.AsVector2() / screen;
            // The left corner is measured from the left edge and the right corner from the right
            // edge, so both checks ask for a margin of 10 to 30 percent of the screen.
            Assert.InRange(corner.X < 0 ? fraction.X : 1 - fraction.X, 0.1f, 0.3f);
            Assert.InRange(corner.Z > 0 ? 1 - fraction.Y : fraction.Y, 0.1f, 0.3f);

            Ray ray = Camera.ScreenPointToRay(point.AsVector2());
            Vector4 drawn = Vector4.Transform(corner, Backend.LastFrame.Passes[0].Projection);
            Assert.Equal(0f, Vector3.Distance(corner, Camera.ScreenToWorldPoint(point)), 1e-3f);
            Assert.Equal(0f, Vector3.Distance(corner, ray.GetPoint(Vector3.Distance(ray.Origin, corner))), 1e-3f);
            // Fractions run from 0 to 1 but clip space from -1 to 1, so 0.25 must match -0.5 after
            // the division by W. This ties the camera's mapping to the matrix the frame was drawn
            // with.
            Assert.Equal(0f, Vector2.Distance(fraction * 2f - Vector2.One, drawn.AsVector2() / drawn.W), 1e-4f);
        }
    }

    [Fact]
    public void TheRigKeepsItsPivotInTheMiddleAtTheBodysDistance()
    {
        m_Rig.Follow!.Position = new Vector3(1f, 2f, 3f);
        m_Rig.Body!.CameraDistance = 15f;
        Step();

        Vector3 seen = Camera.WorldToScreenPoint(m_Rig.Follow.Position);
        Assert.Equal(0f, Vector3.Distance(new Vector3(640f, 360f, 15f), seen), 0.01f);
        Assert.Equal(15f * MathF.Tan(float.DegreesToRadians(9f)), Camera.OrthographicSize, 1e-4f);
    }

    [Fact]
    public void ARayCastHitsTheNearestEnabledCollider()
    {
        BoxCollider tile = Add<BoxCollider>(new Vector3(4f, 0f, -2f));
        tile.Size = new Vector3(1f, 0f, 1f);
        BoxCollider unit = Add<BoxCollider>(new Vector3(4f, 0f, -3f), STANDING);
        // Mirrored at half size, the unit spans X 3.75 to 4.25 while the tile spans 3.5 to 4.5. A
        // ray at 4 meets the unit first, one at 4.45 only the tile, and one at 4.55 nothing.
        unit.Transform.LocalScale = new Vector3(-0.5f, 1f, 1f);
        unit.Center = new Vector3(0f, 0.5f, 0f);
        unit.Size = new Vector3(1f, 1f, 0.1f);

        Assert.Same(unit, CastAt(new Vector3(4f, 0f, -2f)));
        Assert.Same(tile, CastAt(new Vector3(4.45f, 0f, -2f)));
        Assert.Null(CastAt(new Vector3(4.55f, 0f, -2f)));
        Assert.False(Physics.Raycast(new Ray(new Vector3(4f, 5f, -2f), Vector3.UnitY), out _));

        unit.Enabled = false;
        Assert.Same(tile, CastAt(new Vector3(4f, 0f, -2f)));
        tile.SceneObject.DestroyImmediate();
        Assert.Null(CastAt(new Vector3(4f, 0f, -2f)));
    }

    private BoxCollider? CastAt(Vector3 world) =>
        Physics.Raycast(Camera.ScreenPointToRay(Camera.WorldToScreenPoint(world).AsVector2()), out RaycastHit hit)
            ? hit.Collider
            : null;
}
