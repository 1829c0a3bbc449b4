/*
 * Checks the quads and draw states that sprite renderers produce: mirroring, material overrides,
 * tiling and masks. Each test sets up renderers, draws a frame and reads back the vertices or the
 * state of a renderer's first quad. For masks, ShowsAt repeats the visibility decision on the CPU
 * from the mask shapes recorded in the frame.
 */
using static Tovrana.Tests.Stage;

namespace Tovrana.Platform.Tests;

public class SpriteRendererTests : DrawingTest
{
    private static readonly Texture s_Atlas = new PixelTexture("Atlas", 400, 200);

    /// <summary>2 x 1 units, with its pivot on the bottom edge, a quarter of the way along.</summary>
    private static readonly Sprite s_Sprite = new("s", s_Atlas, new Rect(100, 50, 200, 100), new(0.25f, 0f), 100f);

    /// <summary>
    /// The pivot lies 0.25 * 2 = 0.5 units from the sprite's left edge, so at X 10 it spans 9.5 to
    /// 11.5. Mirrored about the pivot, the left edge lands on 10.5 and the right on 8.5. A flip and
    /// a negative scale cancel out.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 9.5f, 11.5f)]
    [InlineData(-1f, false, 10.5f, 8.5f)]
    [InlineData(1f, true, 10.5f, 8.5f)]
    [InlineData(-1f, true, 9.5f, 11.5f)]
    public void ANegativeScaleOrAFlipMirrorsAboutThePivot(float scale, bool flip, float left, float right)
    {
        SpriteRenderer renderer = AddSprite(s_Sprite, new Vector3(10, 0, 0));
        renderer.Transform.LocalScale = new Vector3(scale, 1, 1);
        renderer.FlipX = flip;
        Draw();

        Quad quad = Assert.Single(QuadsOf(renderer));
        // The corners keep their texture coordinates when mirrored; only their positions swap
        // sides. Pixels 100 to 300 of 400 give U 0.25 to 0.75. V runs downwards, so the bottom
        // corner has the larger value.
        Assert.Equal((new(left, 0, 0), new(0.25f, 0.75f)), (quad.BottomLeft.Position, quad.BottomLeft.Uv));
        Assert.Equal((new(right, 1, 0), new(0.75f, 0.25f)), (quad.TopRight.Position, quad.TopRight.Uv));
    }

    [Fact]
    public void CopiesAndOverridesLeaveTheSharedMaterialAlone()
    {
        Material shared = Recolor(Color.Red, Color.Green);
        SpriteRenderer template = TemplateRegistry.Build(() => AddSprite(s_Sprite).SceneObject)
            .GetComponent<SpriteRenderer>()!;
        template.Material = shared;
        template.Overrides.SetColor(Material.SECONDARY_COLOR, Color.Grey);
        SpriteRenderer[] all = [.. Enumerable.Range(0, 4).Select(_ => template.Instantiate())];

        // Each copy takes another route: a replaced material, a material of its own, or an
        // override. The last copy stays untouched and shows what the template handed on: the
        // shared red and the template's grey override.
        all[0].Material = shared.Copy().SetColor(Material.PRIMARY_COLOR, Color.Blue);
        all[1].OwnMaterial.SetColor(Material.PRIMARY_COLOR, Color.Cyan);
        all[1].OwnMaterial.Color = Color.Green;
        all[2].Overrides.SetColor(Material.SECONDARY_COLOR, Color.Black);
        Draw();

        Assert.Equal([Color.Blue, Color.Cyan, Color.Red, Color.Red], all.Select(one => StateOf(one).First));
        Assert.Equal([Color.Grey, Color.Grey, Color.Black, Color.Grey], all.Select(one => StateOf(one).Second));
        // The material's Color ends up in the vertices, unlike the primary and secondary colours,
        // which are read from the draw state.
        Assert.Equal([Color.White, Color.Green, Color.White, Color.White], all.Select(one => QuadsOf(one)[0].Color));
    }

    [Fact]
    public void AMainTextureOverrideLastsUntilTheNextSprite()
    {
        SpriteRenderer renderer = AddSprite(s_Sprite);
        renderer.Overrides.SetTexture(Material.MAIN_TEXTURE, Texture.White);
        Draw();
        Assert.Same(Texture.White, StateOf(renderer).Texture);

        // Assigning a sprite drops the texture override even when it is the sprite already shown.
        renderer.Sprite = s_Sprite;
        Draw();
        Assert.Same(s_Atlas, StateOf(renderer).Texture);
    }

    [Fact]
    public void TilingRepeatsTheSpriteOnlyAlongTheAxesThatNeedIt()
    {
        // 8 pixels at 4 per unit make a tile of 2 units, so a size of 10 x 2 needs five repeats
        // along X and one along Y. The second renderer reaches the same result by scaling both the
        // object and its texture.
        var tile = new Sprite(new PixelTexture("Tile", 8, 8) { Wrap = TextureWrap.Repeat }, 4f);
        SpriteRenderer tiled = AddSprite(tile);
        tiled.TiledSize = new Vector2(10f, 2f);
        SpriteRenderer scaled = AddSprite(tile);
        scaled.Transform.LocalScale = new Vector3(5f, 1f, 1f);
        scaled.OwnMaterial.MainTextureScale = new Vector2(5f, 1f);

        Assert.All(Draw(), renderer =>
        {
            (Vertex from, _, Vertex to, _) = Assert.Single(QuadsOf(renderer));
            Assert.Equal(new Vector3(10f, 2f, 0f), to.Position - from.Position);
            Assert.Equal(new Vector2(5f, -1f), to.Uv - from.Uv);
            // The limits are opened along X, where the texture must repeat, but stay at 0 to 1
            // along Y, where sampling past the edge would bring in the opposite side.
            Assert.True(from.UvLimits is { X: < -5f, Y: 0f, Z: > 5f, W: 1f });
        });
    }

    /// <summary>
    /// The letters a to d stand for X 0, 2, 4 and 6. Shared masks cover a and b, and the mask that
    /// isn't shared covers c. Naming that mask makes the sprite ignore the shared ones, so inside
    /// shows c alone and outside shows the other three.
    /// </summary>
    [Theory]
    [InlineData(MaskInteraction.None, false, "abcd")]
    [InlineData(MaskInteraction.VisibleInsideMask, false, "ab")]
    [InlineData(MaskInteraction.VisibleOutsideMask, false, "cd")]
    [InlineData(MaskInteraction.VisibleInsideMask, true, "c")]
    [InlineData(MaskInteraction.VisibleOutsideMask, true, "abd")]
    public void ASpriteIsTestedAgainstItsOwnMaskOrElseAllSharedOnes(MaskInteraction test, bool named, string shown)
    {
        SpriteRenderer renderer = AddSprite(Sprite.White);
        renderer.Transform.LocalScale = new Vector3(20f);
        renderer.MaskInteraction = test;
        SpriteMask[] masks = [AddMask(0f, shared: true), AddMask(4f, shared: false), AddMask(2f, shared: true)];
        renderer.Mask = named ? masks[1] : null;
        Draw();
        Assert.Equal(shown, string.Concat("abcd".Where(place => ShowsAt(renderer, (place - 'a') * 2f))));

        Array.ForEach(masks, mask => mask.Enabled = false);
        // With every mask off there is no inside left, so a sprite visible only there is not
        // listed at all. The other two settings still draw.
        Assert.Equal(test != MaskInteraction.VisibleInsideMask, Draw().Contains(renderer));
    }

    private static SpriteMask AddMask(float x, bool shared)
    {
        SpriteMask mask = Add<SpriteMask>(new Vector3(x, 0f, 0f));
        mask.Sprite = Sprite.White;
        mask.IsShared = shared;
        return mask;
    }

    private bool ShowsAt(Renderer renderer, float x)
    {
        MaskTest test = StateOf(renderer).Mask;
        bool isInside = Frame.MaskShapes.Slice(test.FirstShape, test.ShapeCount).ToArray()
            .Select(shape => Frame.Quads[shape.Quad])
            .Any(quad => quad.BottomLeft.Position.X < x && x < quad.TopRight.Position.X);
        // Without a mask interaction there are no shapes to be inside of, so both sides are false
        // and the place counts as shown.
        return isInside == (test.Interaction == MaskInteraction.VisibleInsideMask);
    }
}
