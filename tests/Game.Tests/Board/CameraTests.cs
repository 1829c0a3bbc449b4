/*
 * Checks how the camera frames a level, how zoom and panning are limited, and how screen, world
 * and overlay points map to one another. Input goes straight to the controller, and time is
 * stepped where a value has to ease to its target. The framing depends on both the level and the
 * screen size, so these are set before anything is measured.
 */
namespace Tovrana.Tests.Board;

public sealed class CameraTests : BoardTest
{
    private static CameraController Controller => Game.Camera!;

    [Fact]
    public void ALevelIsFramedAndZoomEasesWithinItsLimits()
    {
        Load(Field(7, 5));
        Step();
        // With the ring, the 7 by 5 field is 9 by 7 tiles, whose middle tile is (4, 3).
        Assert.Equal((new Vector3(4, 0, -3), 24.25f), (Controller.CurrentPos, Controller.CurrentZoom));
        Assert.Equal(24.25f, Vector3.Distance(Controller.MainCamera.Transform.Position, Controller.CurrentPos), 3);

        Controller.UpdateCameraZoom(2f);
        Assert.Equal(24.25f - 5f / 12f, Controller.CurrentZoom, 3);

        // One huge turn of the wheel must not overshoot even for a frame.
        Assert.All([(1000f, 15f), (-1000f, 26.25f)], ((float Input, float Limit) zoom) =>
        {
            Controller.UpdateCameraZoom(zoom.Input);
            Assert.InRange(Controller.CurrentZoom, 15f, 26.25f);
            StepSeconds(0.5f);
            Assert.Equal(zoom.Limit, Controller.CurrentZoom, 3);
        });

        Controller.UpdateCameraPosition(Vector2.One);
        Backend.Input.Tap(KeyCode.C);
        StepSeconds(0.5f);
        // Putting the zoom in Y lets one comparison cover both: the C key must bring back the
        // centre and the starting zoom.
        AssertNear(new Vector3(4, 24.25f, -3), Controller.CurrentPos with { Y = Controller.CurrentZoom });
    }

    /// <summary>
    /// Fully zoomed in, the box reaches (size - 1) / 2 from the centre, but at least 0.25. It
    /// shrinks linearly to 0.25 at the widest zoom: at 24.25 in the range 15 to 26.25, x is 0.25 +
    /// 2.75 * 2 / 11.25 = 0.7389.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 100f, 3f, 2f)]
    [InlineData(7, 5, 0f, 0.7389f, 0.5611f)]
    [InlineData(7, 5, -100f, 0.25f, 0.25f)]
    [InlineData(2, 2, 100f, 0.5f, 0.5f)]
    [InlineData(1, 1, 100f, 0.25f, 0.25f)]
    public void ThePanBoxShrinksAsTheViewWidens(int width, int height, float zoom, float x, float z)
    {
        Load(Field(width, height));
        Vector3 centre = Controller.m_Pivot.Position;

        Controller.UpdateCameraZoom(zoom);
        Controller.UpdateCameraPosition(new Vector2(500, -500));

        AssertNear(new Vector3(x, 0, -z), Controller.CurrentPos - centre);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 800)]
    public void EveryCellOfEveryLevelIsOnScreenAndCanBePointedAt(int width, int height)
    {
        Backend.ScreenSize = new Vector2Int(width, height);
        Camera camera = Controller.MainCamera;
        foreach (LevelData data in AssetDatabase.Current.All<LevelData>())
        {
            Load(data);
            Step();
            Assert.All(Level.Tiles.Cast<ATile>().Where(tile => tile.CanBeTarget), tile =>
            {
                Vector2 point = camera.WorldToScreenPoint(tile.Transform.Position).AsVector2();
                Assert.True(new Rect(0, 0, width, height).Contains(point));
                Assert.True(Physics.Raycast(camera.ScreenPointToRay(point), out RaycastHit hit));
                // A unit's collider may cover the tile, so a hit on a unit counts for the tile it
                // stands on, or for the one it guards when it has no current tile.
                Assert.Same(
                    tile, hit.Collider.GetComponent<ATile>() ?? hit.Collider.GetComponent<AUnit>()!.CurrentTile
                    ?? hit.Collider.GetComponent<AEnemyFieldUnit>()?.GuardedTile);
            });
        }
    }

    [Fact]
    public void AWorldPointIsFoundInAnOverlay()
    {
        Canvas canvas = Canvas.CreateOverlay("HUD", new Vector2(1920, 1080));
        Step();

        // Dividing by 100 loosens the tolerance of AssertNear from 0.001 to 0.1 overlay units.
        AssertNear(Vector3.Zero, Controller.MainCamera.WorldToUI(Controller.CurrentPos, canvas.RectTransform) / 100f);
        Assert.False(KvCameraExt.IsScreenPositionOverAnyUIElement(new Vector2(640, 360)));
    }
}
