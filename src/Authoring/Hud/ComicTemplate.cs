namespace Tovrana.Authoring;

/// <summary>
/// The fail comic: a panel that stands over the tile where it went wrong, facing the camera and drawn over the whole
/// board, with a background, the dog on one side and what it ran into on the other.
/// </summary>
internal static class ComicTemplate
{
    /// <summary>Over every sprite of the board.</summary>
    public const int ORDER = 40_000;
    public const float WIDTH = 480f;
    public const float HEIGHT = 360f;
    public const float FIGURE = 240f;

    /// <summary>Canvas units to a world unit: the panel is 2.4 tiles wide.</summary>
    private const float UNITS_PER_WORLD_UNIT = 200f;

    /// <summary>How high above the tile the panel's middle floats.</summary>
    private const float LIFT = 1.5f;

    /// <summary>Where the two figures stand without a record of their own.</summary>
    public static readonly Vector2 PLAYER_PLACE = new(-110f, -40f);
    public static readonly Vector2 COLLISION_PLACE = new(110f, -40f);

    /// <summary>Pops past its size and settles.</summary>
    private static readonly Curve s_PopUp = new(new(0f, 0f, 3f, 3f), new(0.6f, 1.12f), new(1f, 1f));

    public static GameComicPanel Build(Transform parent)
    {
        Transform holder = parent.Child("Comic");
        Canvas canvas = Canvas.CreateInWorld("Canvas", holder.Child("Lift", y: LIFT).Standing(), UNITS_PER_WORLD_UNIT);
        canvas.SortingLayer = SortingLayer.Foreground;
        canvas.SortingOrder = ORDER;
        RectTransform panelRoot = canvas.RectTransform;
        panelRoot.SizeDelta = new Vector2(WIDTH, HEIGHT);

        RectTransform body = HudParts.Rect(panelRoot, "Body", new Vector2(0.5f), Vector2.Zero,
            new Vector2(WIDTH, HEIGHT), new Vector2(0.5f, 0.5f));
        Image plate = Stretched(HudParts.Fill(body, "Plate"), "comic/plate");
        RectTransform clip = HudParts.Fill(body, "Inside", 24f);
        clip.SceneObject.AddComponent<RectClip>();
        Image background = Stretched(HudParts.Rect(clip, "Background", new Vector2(0.5f), Vector2.Zero,
            new Vector2(WIDTH, HEIGHT), new Vector2(0.5f)), "comic/bg/plain");
        Image extraBackground = Figure(clip, "Extra background", Vector2.Zero, new Vector2(WIDTH, HEIGHT));
        (Image collision, Image collisionAccessory) = Layered(clip, "Collision", COLLISION_PLACE);
        (Image dog, Image dogAccessory) = Layered(clip, "Dog", PLAYER_PLACE);
        Image extra = Figure(clip, "Extra", Vector2.Zero, new Vector2(FIGURE * 0.6f));
        Stretched(HudParts.Fill(body, "Frame"), "comic/frame");

        UIComicStrip strip = panelRoot.SceneObject.AddComponent<UIComicStrip>(strip =>
        {
            strip.m_Body = body;
            strip.m_BGColor = plate;
            strip.m_BG = background;
            strip.m_ExtraBG = extraBackground;
            strip.m_CollisionUnit = collision;
            strip.m_CollisionUnitAccessory = collisionAccessory;
            strip.m_PlayerUnit = dog;
            strip.m_PlayerUnitAccessory = dogAccessory;
            strip.m_ExtraActor = extra;
            strip.m_PopUpCurve = s_PopUp;
            strip.m_UnitParalaxCurve = Curve.EaseOut;
            strip.m_FallbackBackgroundSprite = Engine.Sprites.Get("comic/bg/plain");
            strip.m_FallbackPlayerSprite = Engine.Sprites.Get("dog/shiba/comic/takeover");
            strip.m_FallbackCollisioSprite = Engine.Sprites.Get("comic/question");
        });
        UIComicPanel panel = panelRoot.SceneObject.AddComponent<UIComicPanel>(panel => panel.m_UIComicStrip = strip);
        return holder.Add<GameComicPanel>(comic => comic.m_Panel = panel);
    }

    private static Image Stretched(RectTransform place, string sprite)
    {
        Image image = HudParts.Picture(place, sprite);
        image.Fit = ImageFit.Stretch;
        return image;
    }

    private static Image Figure(RectTransform parent, string name, Vector2 place, Vector2 size)
    {
        Image image = HudParts.Picture(HudParts.Rect(parent, name, new Vector2(0.5f), place, size, new Vector2(0.5f)),
            null);
        image.SceneObject.SetActive(false);
        return image;
    }

    /// <summary>A figure with its accessory layer on top, mirrored with it.</summary>
    private static (Image, Image) Layered(RectTransform parent, string name, Vector2 place)
    {
        Image figure = Figure(parent, name, place, new Vector2(FIGURE));
        figure.SceneObject.SetActive(true);
        Image accessory = HudParts.Picture(HudParts.Fill(figure.RectTransform, "Accessory"), null);
        return (figure, accessory);
    }
}
