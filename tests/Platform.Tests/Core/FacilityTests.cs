/*
 * Tests four independent services of the platform: curves, random numbers, logging and resource
 * files. The class does not build on the engine's test base, so each test sets up what it needs,
 * such as a seed, a string writer or a temporary folder.
 */
namespace Tovrana.Platform.Tests;

public class FacilityTests
{
    /// <summary>
    /// Each row gives the values at -1, 0, 0.25, 0.5, 1 and 2. At 0.25, EaseIn is 0.25 squared,
    /// 0.0625, and Arc is 4 x 0.25 x 0.75 = 0.75.
    /// </summary>
    public static TheoryData<string, float[]> CurvePresets => new()
    {
        { nameof(Curve.Linear), [0, 0, 0.25f, 0.5f, 1, 1] },
        { nameof(Curve.EaseIn), [0, 0, 0.0625f, 0.25f, 1, 1] },
        { nameof(Curve.EaseOut), [0, 0, 0.4375f, 0.75f, 1, 1] },
        { nameof(Curve.EaseInOut), [0, 0, 0.15625f, 0.5f, 1, 1] },
        { nameof(Curve.Pulse), [0, 0, 0.5f, 1, 0, 0] },
        { nameof(Curve.Arc), [0, 0, 0.75f, 1, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(CurvePresets))]
    public void CurvePresetsHaveTheirShapesAndAreLevelOutside(string preset, float[] expected)
    {
        var curve = (Curve)typeof(Curve).GetProperty(preset)!.GetValue(null)!;

        Assert.Equal(expected, new[] { -1, 0, 0.25f, 0.5f, 1, 2 }.Select(curve.Evaluate));
    }

    [Fact]
    public void ASeedRepeatsItsSequenceAndNeighbouringSeedsSpreadOverTheRange()
    {
        Assert.Equal(Draw(seed: 3, count: 20), Draw(seed: 3, count: 20));
        // The upper bound is exclusive. Twenty first draws must hit 2, 3 and 4 between them, which
        // fails if close seeds begin alike.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 20).SelectMany(seed => Draw(seed, 1)).Distinct().Order());

        static int[] Draw(int seed, int count)
        {
            Rng.Seed(seed);
            // The draws are taken into an array at once; a lazy sequence could run after another
            // call had seeded the shared generator anew.
            return [.. Enumerable.Range(0, count).Select(_ => Rng.Range(2, 5))];
        }
    }

    [Fact]
    public void TextSinksStripColourAndFoldRepeatsWhileTheCaptureKeepsAll()
    {
        var text = new StringWriter { NewLine = "|" };
        using var capture = new LogCapture();
        using (new TextLogSink(text))
        {
            Log.Error("<color=red>no <b></color>");
            Log.Error("<color=red>no <b></color>");
            Log.Info("yes");
        }

        Assert.Equal("[Error] no <b>|(repeated 1 more times)|[Information] yes|", text.ToString());
        Assert.Equal(["<color=red>no <b></color>", "<color=red>no <b></color>"], capture.Errors);
    }

    [Fact]
    public void ResourcesResolveWithoutExtensionListInOrdinalOrderAndStayInsideTheRoot()
    {
        using var folder = new TempFolder();
        // This file lies outside the root, yet its path begins with the root's own text, so a
        // plain prefix check would let it in.
        string secret = folder.Write("content-secret.txt", "secret");
        folder.Write("content/Data/b.json", "b");
        folder.Write("content/Data/Z/c.json", "c");
        var store = new ResourceStore(Path.Combine(folder.Path, "content"));

        Assert.Equal("b", store.ReadText("Data/b"));
        // Ordinal order puts the capital Z before the small b.
        Assert.Equal(["Data/Z/c.json", "Data/b.json"], store.Enumerate("Data"));
        Assert.All(
            ["Data/none", "../content-secret.txt", secret, "", "a\0b"], path => Assert.Null(store.ReadText(path)));
        Assert.Empty(store.Enumerate(".."));
    }
}
