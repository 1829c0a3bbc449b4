/*
 * Checks small extension, math and layout helpers. The Results table pairs computed values with
 * expected ones for a single theory. Separate tests cover setting one angle, shuffling with
 * scripted and with real draws, and rebuilding a dictionary from its serialized lists.
 */
namespace KvTools.Tests;

public sealed class HelperTests : EngineTest
{
    /// <summary>
    /// Helpers run while the table is built, so one that throws fails the whole theory. Some rows
    /// hold a rule: InverseLerp ignores the offset across the line and does not clamp, (4 - 1) / (3
    /// - 1) = 1.5; OffsetLoop lands on the opposite end without carrying the rest, so 4 + 3 gives
    /// 0; grid spacing also surrounds the outside, 3 * 1 + 4 * 0.25 = 4.
    /// </summary>
    public static TheoryData<string, object, object> Results => new()
    {
        { "sign", (0.3f.Normalize(), (-7f).Normalize(), float.NaN.Normalize()), (1f, -1f, float.NaN) },
        { "negative zero", float.IsNegative((-0f).Normalize()), true },
        { "signs", new Vector2Int(-5, 0).NormalizeValues(), new Vector2Int(-1, 0) },
        { "along a line", KvVectorExt.InverseLerp(Vector3.One, new(3, 1, 1), new(4, 9, 1)), 1.5f },
        { "mid grey", Color.Grey.GetContrastColor(), Color.White },
        { "green", Color.Green.GetContrastColor(), Color.Black },
        { "invert", new Color(1, 0.25f, 0, 0.25f).Invert(false), new Color(0, 0.75f, 1, 0.75f) },
        { "first", "abcabc".ReplaceFirst("b", "X"), "aXcabc" },
        { "last", "abcabc".ReplaceLast("bc", "X"), "abcaX" },
        { "no match", "abc".ReplaceLast("z", "X"), "abc" },
        { "map", (KvMath.Map(2, 1, 4, 10, 20), KvMath.Map(5f, 0f, 4f, 1f, 3f)), (13, 3.5f) },
        { "loop", (KvMath.OffsetLoop(4, 3, 0, 4), KvMath.OffsetLoop(0, -1, new(0, 4))), (0, 4) },
        { "no loop", KvMath.OffsetLoop(2, 2, 0, 4), 4 },
        { "grid size", GridTools.GetGridSize(3, 2, 1f, 0.25f), new Vector2(4f, 2.75f) },
        { "grid cell", GridTools.GetLocalPosition(2, 0, new(4f, 2.75f), 1f, 0.25f), new Vector3(1.25f, 0.625f, 0f) },
        { "split", RectTools.SplitHorizontal(new(1, 2, 8, 5), 0.25f), new Rect[] { new(1, 2, 2, 5), new(3, 2, 6, 5) } },
        {
            "split evenly", RectTools.SplitVertical(new(1, 2, 8, 6), 2),
            new Rect[] { new(1, 2, 8, 3), new(1, 5, 8, 3), new(1, 8, 8, 0) }
        },
    };

    [Theory]
    [MemberData(nameof(Results), DisableDiscoveryEnumeration = true)]
    public void HelpersGiveTheirResults(string _, object actual, object expected) => Assert.Equal(expected, actual);

    [Fact]
    public void SettingOneAngleKeepsTheOthers()
    {
        Transform transform = new SceneObject("turned").Transform;
        transform.LocalEulerAngles = new Vector3(90, 20, 5);
        // At x = 90 the y and z turns share an axis, so angles recovered from a rotation could not
        // tell 20 and 90 apart.
        transform.SetLocalEulerZ(90);
        Assert.Equal(new Vector3(90, 20, 90), transform.LocalEulerAngles);
    }

    /// <summary>
    /// For n items, a byte counts only below the largest multiple of n within 255, then modulo n.
    /// With two items 254 and 255 are redrawn, and 253 gives 1, a swap with itself. With abc, 255
    /// is redrawn, 252 % 3 = 0 makes cba, and 0 % 2 = 0 makes bca. A single item draws nothing.
    /// </summary>
    [Theory]
    [InlineData("a", new byte[0], "a")]
    [InlineData("ab", new byte[] { 254, 255, 253 }, "ab")]
    [InlineData("abc", new byte[] { 255, 252, 0 }, "bca")]
    public void ShuffleRejectsBiasedBytesAndSwapsFromTheEnd(string items, byte[] draws, string expected)
    {
        char[] list = items.ToCharArray();
        var source = new Queue<byte>(draws);
        KvIListExt.Shuffle(list, bytes => bytes[0] = source.Dequeue());
        Assert.Equal(expected, new string(list));
        Assert.Empty(source);
    }

    [Fact]
    public void ShuffleMixesAListTooLongForOneByte()
    {
        List<int> list = [.. Enumerable.Range(0, 2000)];
        list.Shuffle();
        // Sorting must restore the full range, so no item was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 2000), list.Order());

        // Half of the upper half stays there, give or take 11.
        Assert.InRange(list.Skip(1000).Count(item => item >= 1000), 400, 600);
    }

    [Fact]
    public void ASerializedDictionaryIsRebuiltFromItsListsAsFarAsBothGo()
    {
        var table = new SerializedListDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        table.OnBeforeSerialize();
        // A second save must replace the lists, not append to them.
        table.OnBeforeSerialize();
        table["unsaved"] = 9;
        // The keys are now a, b, a, "no value" and the values 1, 2, 3: the later a wins with 3,
        // and the key without a value is dropped.
        table.keyData.AddRange(["a", "no value"]);
        table.valueData.Add(3);

        table.OnAfterDeserialize();

        Assert.Equal([new("a", 3), new("b", 2)], table.ToList());
    }
}
