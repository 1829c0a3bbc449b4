/*
 * Gives UI tests an engine with a canvas, a way to add components at known places, and assertions
 * in screen pixels with a tolerance of 0.05.
 */
namespace Tovrana.Platform.Tests;

/// <summary>A 1280 x 720 canvas whose units are the headless screen's pixels.</summary>
public abstract class UITest : EngineTest
{
    protected UITest() => Canvas = Canvas.CreateOverlay("Canvas", new Vector2(1280f, 720f));

    protected Canvas Canvas { get; }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Corner 0 is the bottom-left and corner 2 the top-right. The other two are not compared, so
    /// this suits rectangles that are not turned.
    /// </summary>
    protected static void AssertCovers(Rect expectedPixels, RectTransform actual)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        actual.GetWorldCorners(corners);
        AssertNear(expectedPixels.Min, corners[0].AsVector2());
        AssertNear(expectedPixels.Max, corners[2].AsVector2());
    }

    /// <summary>Adds a component on a new rectangle, measured from the parent's bottom-left corner.</summary>
    protected T Add<T>(Rect area, Component? parent = null, Action<T>? author = null) where T : Component, new() =>
        RectTransform.Create(typeof(T).Name, (parent ?? Canvas).Transform)
            .Place(Vector2.Zero, area.Min, area.Size).SceneObject.AddComponent(author);

    /// <summary>
    /// Steps first, so the quads reflect changes made since the last frame; the array is a copy
    /// that later frames leave alone.
    /// </summary>
    protected Quad[] DrawFrame()
    {
        Step();
        return Backend.LastFrame.Quads.ToArray();
    }
}
