/*
 * Builds one scene of small flat shapes and compares screenshots of it with the colours expected
 * at chosen world points. Methods such as AddMasks place their shapes and record the points
 * through Expect in m_Expected; Verify projects each point through the main camera and reads the
 * pixel there. The points are in world units, so one list serves both window sizes. A new shape
 * must not cover the points of another.
 */
using Tovrana.Platform.Raylib;
using static Tovrana.Tests.Stage;

namespace Tovrana.Smoke;

/// <summary>Draws flat shapes and checks the pixels the graphics card makes of them, at two window sizes.</summary>
internal sealed class DrawnPixels : Scenario
{
    private static readonly Color s_Background = Color.Grey;

    private readonly List<(string What, Vector3 Point, Color Color)> m_Expected = [];

    protected override void Run()
    {
        AddCamera(pitch: 0f).Camera!.BackgroundColor = s_Background;
        AddPalettes();
        AddMasks();
        AddOutline();
        AddStripes();
        AddClippedImage();
        AddMonitor();
        AddLongList();
        PixelTexture changing = Paint(1, Color.Red, Color.Red);
        AddSprite(new Sprite(changing, 2f), new Vector3(5f, 2f, 0f));
        // This frame draws the texture all red, so the rewrite below has to reach a texture
        // already in use.
        Step();
        // Row 0 is the top one. Two pixels at 2 to a unit cover y 1.5 to 2.5, so the new row fills
        // 1.5 to 2, and an alpha of 128 in 255 mixes blue and background about evenly.
        changing.SetPixels(0, 1, 1, 1, [0, 0, 255, 128]);
        Expect("an untouched row", 5f, 2.4f, Color.Red);
        Expect("a rewritten, translucent row", 5f, 1.55f, Color.Lerp(s_Background, Color.Blue, 0.5f));

        Verify(Capture("pixels"));
        Engine.Display.SetResolution(1400, 1000, FullScreenMode.Windowed);
        Step(10);
        Verify(Capture("pixels-resized"));
    }

    /// <summary>
    /// Pixels are given row by row from the top, and their count must be a multiple of the width.
    /// AddStripes needs the repeating wrap for its tiling.
    /// </summary>
    private static PixelTexture Paint(int width, params Color[] pixels)
    {
        var texture = new PixelTexture("Painted", width, pixels.Length / width) { Wrap = TextureWrap.Repeat };
        float[] channels = [.. pixels.SelectMany(color => new[] { color.R, color.G, color.B, color.A })];
        texture.SetPixels(0, 0, width, texture.Height, [.. channels.Select(value => (byte)(value * 255f))]);
        return texture;
    }

    private static SpriteRenderer AddSquare(float x, float y, Color color)
    {
        SpriteRenderer square = AddSprite(Sprite.White, new Vector3(x, y, 0f));
        square.Color = color;
        return square;
    }

    private void Expect(string what, float x, float y, Color color) => m_Expected.Add((what, new(x, y, 0f), color));

    private void Verify(Screenshot frame)
    {
        foreach ((string what, Vector3 point, Color expected) in m_Expected)
        {
            Vector3 pixel = Camera.Main!.WorldToScreenPoint(point);
            // Screen points count rows from the bottom, the screenshot from the top.
            Color seen = frame[(int)pixel.X, frame.Height - 1 - (int)pixel.Y];
            // Alpha is left out. The limit of 0.03 is about 7 steps of 255 in one channel, which
            // leaves room for rounding.
            var error = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B);
            Check(error.Length() < 0.03f, $"{what} at {point} is {seen}, not {expected}");
        }
    }

    /// <summary>Neighbours that differ only in their shader's values.</summary>
    private void AddPalettes()
    {
        // One sprite serves three touching squares, at x -5, -4 and -3. A batch that drew them all
        // with one material's values would give them the same colour.
        var redMask = new Sprite(Paint(1, Color.Red), 1f);
        foreach ((int i, Color color) in new[] { Color.Cyan, Color.Green, Color.Blue }.Index())
        {
            AddSprite(redMask, new Vector3(i - 5f, 2f, 0f)).Material = Recolor(color, Color.Black);
            Expect("a palette", i - 5f, 2f, color);
        }
    }

    private void AddMasks()
    {
        (float X, MaskInteraction Interaction)[] cases =
            [(-5f, MaskInteraction.VisibleInsideMask), (-3f, MaskInteraction.VisibleOutsideMask)];
        foreach ((float x, MaskInteraction interaction) in cases)
        {
            // The mask sits half a unit up and to the right, so it overlaps only the square's
            // upper right quarter. The first case uses a shared mask, the second one assigned to
            // the square.
            SpriteRenderer square = AddSquare(x, 0f, Color.Red);
            square.MaskInteraction = interaction;
            SpriteMask mask = Add<SpriteMask>(new Vector3(x + 0.5f, 0.5f, 0f));
            mask.Sprite = Sprite.White;
            bool isInside = interaction == MaskInteraction.VisibleInsideMask;
            (mask.IsShared, square.Mask) = isInside ? (true, null) : (false, mask);
            Expect("the masked corner", x + 0.25f, 0.25f, isInside ? Color.Red : s_Background);
            Expect("an unmasked corner", x + 0.25f, -0.25f, isInside ? s_Background : Color.Red);
            Expect("the mask alone", x + 0.75f, 0.75f, s_Background);
        }
    }

    private void AddOutline()
    {
        // The block ends 0.5 from its centre, the inner band at 0.6 and the outer at 0.7, so the
        // points at 0.55, 0.65 and 0.74 test one zone each. The inner colour is not set, and white
        // is expected of it.
        var block = new Sprite(Paint(100, [.. Enumerable.Repeat(Color.Black, 100 * 100)]), 100f);
        var outline = new Material(ShaderKind.Outline) { InsideOutlineWidth = 0.1f, OutsideOutlineWidth = 0.1f };
        AddSprite(block).Material = outline.SetColor(Material.OUTSIDE_OUTLINE_COLOR, Color.Blue);
        Expect("the inner band", 0.55f, 0f, Color.White);
        Expect("the outer band", 0f, -0.65f, Color.Blue);
        Expect("beyond the outline", -0.74f, 0f, s_Background);
    }

    /// <summary>On a steeply leaning quad, only perspective-correct mapping puts the stripes in their places.</summary>
    private void AddStripes()
    {
        Color[] rows = [.. Enumerable.Repeat(Color.Red, 8), .. Enumerable.Repeat(Color.Green, 8)];
        SpriteRenderer floor = AddSprite(new Sprite(Paint(1, rows), 16f), new Vector3(3f, -1.5f, 0f), pitch: 80f);
        floor.Transform.LocalScale = new Vector3(16f, 10f, 1f);
        floor.OwnMaterial.MainTextureScale = new Vector2(1f, 4f);
        for (int i = 0; i < 8; i++)
        {
            // Four repeats of red above green make eight stripes, each 1/8 of the quad, with
            // centres at (i - 3.5) / 8. For i = 0 that is -0.4375, the lowest stripe, which is
            // green like the texture's lower rows.
            Vector3 point = floor.Transform.TransformPoint(new Vector3(0f, (i - 3.5f) / 8f, 0f));
            m_Expected.Add(("a stripe", point, i % 2 == 0 ? Color.Green : Color.Red));
        }
    }

    private void AddClippedImage()
    {
        var canvas = Canvas.CreateInWorld("Canvas", null);
        canvas.Transform.Position = new Vector3(-5f, -2f, 0f);
        // The clip reaches 50 canvas units up from the centre, the blue child from 0 to 100. At
        // 100 units to a world unit, 0.25 above the centre lies in both and 0.75 in the child
        // alone, where it must be cut off.
        Image window = AddGraphic<Image>(canvas, Vector2.Zero, new Vector2(100f), Color.White);
        window.SceneObject.AddComponent<RectClip>();
        AddGraphic<Image>(window, new Vector2(0f, 50f), new Vector2(100f), Color.Blue);
        Expect("inside the clip", -5f, -1.75f, Color.Blue);
        Expect("outside the clip", -5f, -1.25f, s_Background);
    }

    /// <summary>A second camera looks at a square far away, which fills the upper half of its picture.</summary>
    private void AddMonitor()
    {
        // The camera is level with the square's lower edge at y -0.5, so the square stays above
        // the middle of the picture. A picture that came out upside down would swap the two
        // expected colours.
        Camera camera = Add<Camera>(new Vector3(100f, -0.5f, -1f));
        camera.TargetTexture = new RenderTexture(64, 64);
        camera.BackgroundColor = Color.Cyan;
        AddSquare(100f, 0f, Color.Red);
        AddSprite(new Sprite(camera.TargetTexture, 64f), new Vector3(3f, 2f, 0f));
        Expect("the top of a render texture", 3f, 2.25f, Color.Red);
        Expect("the bottom of a render texture", 3f, 1.75f, Color.Cyan);
    }

    /// <summary>More dots in one batch than 16-bit indices reach; only the last few are in view.</summary>
    private void AddLongList()
    {
        LineRenderer line = Add<LineRenderer>();
        // Dots 0.5 apart put number 20,001 at x 0. At four corners each they need 80,004 vertices,
        // more than the 65,536 that 16 bits can number. The extra 0.1 leaves room for rounding at
        // that last dot.
        line.Points.AddRange([new Vector3(-10_000f, -3f, 0f), new Vector3(0.1f, -3f, 0f)]);
        line.Width = 0.25f;
        line.DotSpacing = 0.5f;
        Expect("the last dot", 0f, -3f, Color.White);
        // A dot 0.25 wide reaches to -0.125, so this is the middle of the gap before it.
        Expect("between two dots", -0.25f, -3f, s_Background);
    }
}
