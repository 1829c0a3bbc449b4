/*
 * Feeds generated content to the save files with CsCheck: random values saved and read back, odd
 * values put in place of sound ones, and text with random cuts and insertions. The last two write
 * the file directly and go through Recover, which also checks that the mended file opens normally.
 * All samples use one file of one engine, so they must run on a single thread.
 */
using System.Text;
using CsCheck;

namespace Tovrana.Platform.Tests;

public class SaveFuzzTests : EngineTest
{
    private const string NAME = "Progress";

    /// <summary>
    /// One entry for each kind of value a save can hold, plus a second flag. The edits pick entries
    /// by their index.
    /// </summary>
    private static readonly (string Key, string Value)[] s_Sound =
    [
        ("flag", "true"), ("count", "7"), ("scale", "0.25"), ("world", "\"Meadow\""), ("volumes", "[3, 8]"),
        ("LVL_1", "false"),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below s_Sound.
    /// </summary>
    private static readonly string s_Save = Write(s_Sound);

    /// <summary>
    /// All are valid JSON by their grammar, but some fit no supported type or range while others,
    /// such as "-1", are fine. The test therefore claims nothing about the keys that receive them.
    /// </summary>
    private static readonly string[] s_OddValues =
    [
        "null", "true", "-1", "2147483648", "1e99", "-0.0", "0.1", "\"\"", "\"\\u0000\"", "\"\\ud800\"", "[]",
        "[null]", "[1.5]", "[2147483648]", "[[1]]", "{}", "{ \"a\": 1 }", "\"犬\"",
    ];

    /// <summary>
    /// JSON has no way to write NaN or infinity, and half a surrogate pair is refused on saving, so
    /// neither is generated.
    /// </summary>
    private static readonly Gen<object> s_Value = Gen.OneOf<object>(
        Gen.Bool.Select(flag => (object)flag),
        Gen.Int.Select(whole => (object)whole),
        Gen.Single.Where(float.IsFinite).Select(number => (object)number),
        Gen.String.Where(IsUnicode).Select(text => (object)text),
        Gen.Int.Array[0, 5].Select(list => (object)list));

    [Fact]
    public void WhatIsSavedIsReadBackAsItWas() =>
        Gen.Dictionary(Gen.String.Where(IsUnicode), s_Value)[0, 6].Sample(values =>
        {
            // Clears the keys of the sample before, which would otherwise show up in the
            // comparison.
            Engine.Saves.Delete(NAME);
            SaveFile file = Engine.Saves.Open(NAME);
            foreach ((string key, object value) in values)
            {
                file.Save(key, value);
            }

            SaveFile read = Engine.Saves.Open(NAME);
            // Comparing the keys matters: a lost entry with the value 0 would load as the fallback
            // 0 and go unnoticed below.
            Assert.Equal(values.Keys.Order(), read.Keys.Order());
            Assert.All(values, entry => Assert.Equal(entry.Value, LoadAs(read, entry.Key, entry.Value)));
        }, iter: 300, threads: 1);

    [Fact]
    public void ASaveWithOddValuesKeepsEverySoundOne() =>
        Gen.Select(Gen.Int[0, s_Sound.Length - 1], Gen.Int[0, s_OddValues.Length - 1]).Array[1, 3].Sample(edits =>
        {
            (string Key, string Value)[] entries = [.. s_Sound];
            foreach ((int place, int value) in edits)
            {
                // Two edits may hit the same place; the later one wins, and the key is left out of
                // the check either way.
                entries[place].Value = s_OddValues[value];
            }

            SaveFile file = Recover(Write(entries));
            Assert.All(
                s_Sound.Where((_, place) => !edits.Any(edit => edit.Item1 == place)),
                entry => Assert.True(file.KeyExists(entry.Key)));
        }, iter: 300, threads: 1);

    [Fact]
    public void AGarbledSaveIsRecoveredAndCanBeSavedTo() =>
        Gen.Select(Gen.Int[0, s_Save.Length - 4], Gen.Int[0, 3], Gen.String[Gen.Char["\"\\[]{},:-09e nul/犬"], 0, 2])
            .Sample((at, removed, added) =>
            {
                // A cut starts at most at Length - 4 and takes at most 3 characters, so it stays
                // in range and the closing brace is never removed.
                SaveFile file = Recover(s_Save.Remove(at, removed).Insert(at, added));
                file.Save("after", 1);
                // Opened anew, so the value must have reached the disk.
                Assert.Equal(1, Engine.Saves.Open(NAME).Load("after", 0));
            }, iter: 300, threads: 1);

    /// <summary>Writes the content as the stored file, recovers it and checks that it opens afterwards.</summary>
    private SaveFile Recover(string content)
    {
        // Removes the save and the copies set aside by earlier samples. Files ending in .lock
        // stay, as the engine is still running on this folder.
        foreach (string file in Directory.GetFiles(DataFolder.Path).Where(file => !file.EndsWith(".lock")))
        {
            File.Delete(file);
        }

        DataFolder.Write(NAME, content);
        SaveFile recovered = Engine.Saves.OpenOrRecover(NAME);
        Assert.True(recovered.IsPersistent);
        // Open throws on a file it can't parse, so this shows that recovery mended the file on
        // disk too.
        Assert.Equal(recovered.Keys.Order(), Engine.Saves.Open(NAME).Keys.Order());
        return recovered;
    }

    /// <summary>
    /// Nothing is escaped: the keys are plain and the values are already JSON.
    /// </summary>
    private static string Write((string Key, string Value)[] entries) =>
        $"{{ {string.Join(", ", entries.Select(entry => $"\"{entry.Key}\": {entry.Value}"))} }}";

    /// <summary>
    /// Load picks its type from the fallback, so the runtime type of the saved value chooses the
    /// call.
    /// </summary>
    private static object LoadAs(SaveFile file, string key, object value) => value switch
    {
        bool => file.Load(key, false),
        int => file.Load(key, 0),
        float => file.Load(key, float.NaN),
        string => file.Load(key, ""),
        _ => file.Load<int[]>(key, []),
    };

    /// <summary>Half a surrogate pair enumerates as the replacement character.</summary>
    private static bool IsUnicode(string text) => !text.EnumerateRunes().Contains(Rune.ReplacementChar);
}
