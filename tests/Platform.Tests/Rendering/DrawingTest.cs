using static Tovrana.Tests.Stage;

namespace Tovrana.Platform.Tests;

/// <summary>A test with a camera that looks straight at the XY plane.</summary>
public abstract class DrawingTest : EngineTest
{
    protected DrawingTest() => AddCamera(pitch: 0f);

    protected DrawList Frame => Backend.LastFrame;

    /// <summary>Runs a frame and gives the renderers that drew, back to front.</summary>
    protected List<Renderer> Draw()
    {
        Step();
        return [.. Frame.Items.Select(item => item.Renderer)];
    }

    protected Quad[] QuadsOf(Renderer renderer) =>
        Frame.Quads.Slice(ItemOf(renderer).FirstQuad, ItemOf(renderer).QuadCount).ToArray();

    protected DrawState StateOf(Renderer renderer) => Frame.GetState(ItemOf(renderer).FirstQuad);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, not {actual}");

    private DrawItem ItemOf(Renderer renderer) => Frame.Items.SingleOrDefault(item => item.Renderer == renderer);
}
