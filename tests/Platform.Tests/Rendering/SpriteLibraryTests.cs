/*
 * Checks how atlas indexes and their textures are read, and how bad data is reported. UseAtlases
 * writes a picture and numbered index files into the test's data folder and restarts the engine on
 * them. The tests then ask the sprite library for its content and compare both the sprites and the
 * logged errors.
 */
namespace Tovrana.Platform.Tests;

public class SpriteLibraryTests : EngineTest
{
    /// <summary>
    /// Together with AFTER this wraps the data of one sprite, so that a case has to spell out only
    /// the part that is wrong.
    /// </summary>
    private const string BEFORE = """{ "texture": "a.png", "sprites": { "x": """;
    private const string AFTER = "} }";
    private const string SOUND = """
        { "texture": "a.png", "sprites": { "ok": { "rect": [0, 0, 2, 1], "pivot": [0, 0], "pixelsPerUnit": 1 } } }
        """;

    /// <summary>2 x 1 pixels: opaque red, then half-transparent blue.</summary>
    private static readonly byte[] s_Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAAEUlEQVR4nGP4z8Dwn4HhfwMAD3oDfgvLLrEAAAAASUVORK5CYII=");

    [Fact]
    public void ReadsSpritesAndFramesAndDecodesTheirTexture()
    {
        UseAtlases(s_Png, """
            { "texture": "a.png", "wrap": "repeat", "sprites": {
              "run/1": { "rect": [1, 0, 1, 1], "pivot": [0.5, -1], "pixelsPerUnit": 2, "border": [1, 2, 3, 4] },
              "run/0": { "rect": [0, 0, 1, 1], "pivot": [0, 0], "pixelsPerUnit": 1 } } }
            """);

        List<Sprite> frames = Engine.Sprites.GetFrames("run");
        Assert.Equal(["run/0", "run/1"], frames.Select(frame => frame.Name));
        // One pixel at 2 pixels per unit is 0.5 wide. The pivot at half the width moves the left
        // edge to -0.25, and the pivot one height below the sprite lifts the bottom to 0.5.
        Assert.Equal(new Rect(-0.25f, 0.5f, 0.5f, 0.5f), frames[1].Bounds);
        Assert.Equal(new SpriteBorder(Left: 1, Bottom: 2, Right: 3, Top: 4), frames[1].Border);
        Assert.Equal(TextureWrap.Repeat, frames[1].Texture.Wrap);
        Assert.Equal([255, 0, 0, 255, 0, 0, 255, 128], ((PngTexture)frames[1].Texture).Decode());
        Assert.Empty(Logged.Errors);

        Assert.Same(SpriteLibrary.Missing, Assert.Single(Engine.Sprites.GetFrames("walk")));
        Assert.Contains("walk", Assert.Single(Logged.Errors));
    }

    /// <summary>
    /// The sound index is written as 0.json and the case as 1.json. The rectangle [1,0,2,1] ends at
    /// pixel 3 of a texture 2 wide, and 0.json exists but is no picture. The last case repeats the
    /// sound index, so its name is taken already: one sprite stays and one error is logged.
    /// </summary>
    [Theory]
    [InlineData("""{ "texture": """)]
    [InlineData("""[]""")]
    [InlineData("""{ "texture": "absent.png", "sprites": {} }""")]
    [InlineData("""{ "texture": "0.json", "sprites": {} }""")]
    [InlineData("""{ "texture": "a.png", "wrap": "mirror", "sprites": {} }""")]
    [InlineData(BEFORE + """{ "rect": [1,0,2,1], "pivot": [0,0], "pixelsPerUnit": 1 }""" + AFTER)]
    [InlineData(BEFORE + """{ "rect": [0,0,1,1], "pivot": [0,0], "pixelsPerUnit": 0 }""" + AFTER)]
    [InlineData(BEFORE + """{ "rect": [0,0,1,1], "pivot": [0], "pixelsPerUnit": 1 }""" + AFTER)]
    [InlineData(SOUND)]
    public void BadDataIsLoggedAndCostsNoOtherSprite(string index)
    {
        UseAtlases(s_Png, SOUND, index);

        Assert.Equal("ok", Assert.Single(Engine.Sprites.All).Name);
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void ADamagedPictureIsOnlyNoticedWhenItIsDecoded()
    {
        // A PNG's signature and header chunk take 33 bytes, so 40 bytes still tell the size but
        // cut off the pixel data. The sprite therefore loads, and only Decode throws.
        UseAtlases(s_Png[..40], SOUND);

        var texture = (PngTexture)Engine.Sprites.Get("ok").Texture;
        Assert.Equal(
            "The texture Atlases/a.png cannot be decoded: the file is damaged or cut short.",
            Assert.Throws<InvalidDataException>(texture.Decode).Message);
    }

    [Fact]
    public void TheGamesOwnAtlasesAreSound()
    {
        Assert.NotEmpty(Engine.Sprites.All);
        Assert.Empty(Logged.Errors);
    }

    private void UseAtlases(byte[] png, params string[] indexes)
    {
        // The empty text only creates the file and yields its path; the picture's bytes then
        // replace it.
        File.WriteAllBytes(DataFolder.Write("content/Atlases/a.png", ""), png);
        foreach ((int i, string index) in indexes.Index())
        {
            DataFolder.Write($"content/Atlases/{i}.json", index);
        }

        Restart(options => options with { ContentRoot = Path.Combine(DataFolder.Path, "content") });
        // Clearing after the restart leaves only what is logged from here on, which is what the
        // tests count when they first use the library.
        Logged.Entries.Clear();
    }
}
