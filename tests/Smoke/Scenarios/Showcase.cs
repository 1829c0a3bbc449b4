/*
 * Composes a single scene from ground, recolored tiles, dogs, lines, particles and a UI panel,
 * then captures it once. Each helper adds its own part and shares no fields with the others, but
 * they meet through sorting orders: the stripes lie at -10, laid sprites at 0 by default, each
 * dog's group at 50 and the ghost marker at 100. A new part needs an order that fits between
 * these.
 */
using static Tovrana.Tests.Stage;

namespace Tovrana.Smoke;

/// <summary>Everything the engine can draw, with the game's own art, in one picture to look at.</summary>
internal sealed class Showcase : Scenario
{
    protected override void Run()
    {
        AddCamera(new Vector3(0.3f, 0f, -0.3f), distance: 21f);
        AddGround();
        AddPalettes();
        AddDogs();
        AddLines();
        AddParticles();
        AddPanel();
        // The fountain needs time to fill: at 50 particles a second, about 50 have started by the
        // capture.
        StepSeconds(1f);
        Capture("showcase");
    }

    /// <summary>
    /// Places a sprite flat on the ground plane, at height 0, so callers give only x and z.
    /// </summary>
    private static SpriteRenderer Lay(string sprite, float x, float z, int order = 0) =>
        AddSprite(Engine.Sprites.Get(sprite), new Vector3(x, 0f, z), LYING, order);

    private static void AddGround()
    {
        AddMeadow();
        SpriteRenderer stripes = Lay("meadow/stripes", 0f, 0f, order: -10);
        stripes.Transform.LocalScale = new Vector3(10f, 7f, 1f);
        // The sprite is stretched tenfold in x and its texture repeated ten times, so each repeat
        // keeps its unstretched width while the stripes grow only in length.
        stripes.OwnMaterial.MainTextureScale = new Vector2(10f, 1f);
        stripes.Color = Color.White with { A = 0.2f };
    }

    private static void AddPalettes()
    {
        (uint, uint)[] palettes = [(0xF0483E, 0xFFC82E), (0x3B8CF0, 0xFFFFFF), (0xA45CE6, 0x20D0C0)];
        foreach ((int i, (uint first, uint second)) in palettes.Index())
        {
            // One material serves three sprites, so path and lid share their two colors. For the
            // first palette the straight lies at x = -4.5, the curve at -3.5, and the lid above
            // the straight; each further palette moves 2 to the right.
            Material palette = Recolor(Color.FromRgb(first), Color.FromRgb(second));
            Lay("path/straight", i * 2f - 4.5f, 2f).Material = palette;
            Lay("path/curve", i * 2f - 3.5f, 2f).Material = palette;
            Lay("marker/mole/lid", i * 2f - 4.5f, 2.6f).Material = palette;
        }
    }

    private static void AddDogs()
    {
        SpriteRenderer outlined = AddDog("shiba", -4f);
        // The same sprite is drawn again as a child of the dog. Order -1 puts it behind the dog
        // within the dog's sorting group, so the outline shows around the edge only.
        AddSprite(outlined.Sprite!, order: -1, parent: outlined).Material = new Material(ShaderKind.Outline)
            .SetColor(Material.OUTSIDE_OUTLINE_COLOR, Color.FromRgb(0xF0483E));

        SpriteRenderer muddy = AddDog("golden", -2.5f);
        SpriteRenderer mud = AddSprite(Engine.Sprites.Get("unit/mud"), order: 1, parent: muddy);
        mud.Color = Color.FromRgb(0x6B4226);
        mud.MaskInteraction = MaskInteraction.VisibleInsideMask;
        // Naming this dog's own mask ties the mud to its silhouette rather than to the masks of
        // its neighbours.
        mud.Mask = muddy.GetComponent<SpriteMask>();

        // The negative x scale mirrors the sprite, so this dog faces the other way.
        AddDog("pug", -1f).Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        AddDog("collie", 0f);

        // A label that stands in the world and is sorted with the sprites.
        var sign = Canvas.CreateInWorld("Sign", muddy.Transform);
        // The sign is a child of the dog, so -1 counts within that dog's sorting group and puts
        // the text behind it.
        sign.SortingOrder = -1;
        AddLabel(sign, "behind him", new Vector2(0f, 85f), new Vector2(200f, 40f), 24f);

        // A marker behind two dogs, and its faint copy that shows through both.
        Lay("marker/guarded", -0.5f, 0.5f).Color = Color.Blue;
        // Order 100 lifts the copy above the dogs' groups at 50. It names no mask of its own, so
        // the dogs' shared masks decide where it shows: x = -0.5 lies midway between the pug at -1
        // and the collie at 0.
        SpriteRenderer ghost = Lay("marker/guarded", -0.5f, 0.5f, order: 100);
        ghost.Color = Color.Blue with { A = 0.4f };
        ghost.MaskInteraction = MaskInteraction.VisibleInsideMask;
    }

    /// <summary>
    /// The shadow is laid outside the dog's sorting group at order 0, so it stays beneath the dogs.
    /// Whatever a caller parents to the returned renderer is sorted inside the group.
    /// </summary>
    private static SpriteRenderer AddDog(string breed, float x)
    {
        Lay("unit/shadow", x, 0f);
        SpriteRenderer dog = AddSprite(Engine.Sprites.Get($"dog/{breed}/idle/right/0"), new Vector3(x, 0, 0), STANDING);
        dog.SceneObject.AddComponent<SortingGroup>().SortingOrder = 50;
        // The mask takes the dog's current sprite, so it matches the silhouette only as long as
        // that sprite is not changed.
        dog.SceneObject.AddComponent<SpriteMask>(mask => (mask.Sprite, mask.IsShared) = (dog.Sprite, true));
        return dog;
    }

    private static void AddLines()
    {
        LineRenderer lob = Add<LineRenderer>();
        lob.Width = 0.08f;
        // The 31 points run from x = -4.5 to -1.5, while the curve is read from exactly 0 to 1.
        lob.Points.AddRange(Enumerable.Range(0, 31).Select(
            i => new Vector3(-4.5f + i / 10f, Curve.Arc.Evaluate(i / 30f), -2f)));

        LineRenderer dotted = lob.Instantiate();
        // With points in local space the transform shifts the copy: its points at z = -2 appear at
        // -2.6.
        dotted.UseWorldSpace = false;
        dotted.Transform.Position = new Vector3(0f, 0f, -0.6f);
        dotted.DotSpacing = 0.2f;

        LineRenderer zigzag = Add<LineRenderer>();
        zigzag.Color = Color.FromRgb(0x2356A8);
        // The second corner doubles back sharply, which shows how the line joins at a narrow
        // angle.
        zigzag.Points.AddRange([new(-1f, 0f, -1.3f), new(0.5f, 0f, -1.4f), new(-1f, 0f, -2.2f), new(-1f, 0f, -2.8f)]);
    }

    private static void AddParticles()
    {
        ParticleEmitter fountain = Add<ParticleEmitter>(new Vector3(0.6f, 0f, -2.6f));
        fountain.Sprite = Engine.Sprites.Get("effect/mud-drop");
        fountain.StartColor = Color.FromRgb(0x8A5A33);
        fountain.EndTint = Color.White with { A = 0f };
        fountain.StartSpeed = new FloatRange(2f, 4f);
        fountain.StartRotation = new FloatRange(0f, 360f);
        fountain.Gravity = new Vector3(0f, -6f, 0f);
        fountain.Rate = 50f;
        fountain.Loop = true;
        fountain.Play();
    }

    private static void AddPanel()
    {
        var canvas = Canvas.CreateOverlay("Canvas", new Vector2(1280f, 720f));
        Image panel = AddGraphic<Image>(canvas, new(400f, 0f), new(400f, 600f), Color.FromRgb(0xFFF6E0));
        panel.Sprite = Engine.Sprites.Get("ui/panel");

        (string Font, string Text)[] lines =
        [
            ("Default", "<b>Bold</b>, <u>underlined</u> and <color=#F0483E>red</color>"),
            ("Default", "<size=150%>Żółć</size> <alpha=#80>déjà größer"),
            ("Japanese", "ゲームを<color=#3B8CF0>終了</color>しますか"),
            ("Chinese", "<b>设置</b> 语言 <u>設定</u>"),
            ("Korean", "게임 <color=#A45CE6>설정</color> 언어"),
        ];
        foreach ((int i, (string font, string text)) in lines.Index())
        {
            // Rows are 70 high and 80 apart, from y = 230 down to -90, which leaves room for the
            // button at -210. A sixth row would run into it.
            AddLabel(panel, text, new(0f, 230f - i * 80f), new(360f, 70f), 28f).Font = FontAsset.Load($"Fonts/{font}");
        }

        Image button = AddGraphic<Image>(panel, new(0f, -210f), new(240f, 80f), Color.FromRgb(0xFFC82E));
        button.Sprite = panel.Sprite;
        button.SceneObject.AddComponent<Button>();
        AddLabel(button, "Kick off", Vector2.Zero, new(240f, 80f), 36f);
    }
}
