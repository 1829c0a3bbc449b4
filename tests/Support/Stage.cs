namespace Tovrana.Tests;

/// <summary>Shorthands for setting up something to draw, shared by tests, smoke scenarios and benchmarks.</summary>
public static class Stage
{
    /// <summary>The pitch of the board's camera, and so the x rotation of a sprite that faces it.</summary>
    public const float STANDING = 50f;

    /// <summary>The x rotation of a sprite that lies on the ground.</summary>
    public const float LYING = 90f;

    /// <summary>A main camera that follows a new pivot at the given point.</summary>
    public static FollowCamera AddCamera(Vector3 subject = default, float distance = 24.25f, float pitch = STANDING)
    {
        Camera camera = Add<Camera>(pitch: pitch);
        camera.SceneObject.AddComponent<FramingBody>().CameraDistance = distance;
        FollowCamera rig = camera.SceneObject.AddComponent<FollowCamera>();
        rig.Camera = camera;
        rig.Follow = new SceneObject("Pivot").Transform;
        rig.Follow.Position = subject;
        rig.Snap();
        return rig;
    }

    /// <summary>A component on a new object.</summary>
    public static T Add<T>(Vector3 position = default, float pitch = 0f, Component? parent = null)
        where T : Component, new()
    {
        T component = new SceneObject(typeof(T).Name, parent?.Transform).AddComponent<T>();
        component.Transform.LocalPosition = position;
        component.Transform.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        return component;
    }

    public static SpriteRenderer AddSprite(
        Sprite sprite, Vector3 position = default, float pitch = 0f, int order = 0, Component? parent = null)
    {
        SpriteRenderer renderer = Add<SpriteRenderer>(position, pitch, parent);
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A graphic on a new rectangle, placed from the middle of its parent.</summary>
    public static T AddGraphic<T>(Component parent, Vector2 position, Vector2 size, Color color)
        where T : Graphic, new() => RectTransform.Create(typeof(T).Name, parent.Transform)
            .Place(new Vector2(0.5f), position, size).SceneObject.AddComponent<T>(graphic => graphic.Color = color);

    public static Label AddLabel(Component parent, string text, Vector2 position, Vector2 size, float fontSize)
    {
        Label label = AddGraphic<Label>(parent, position, size, Color.FromRgb(0x3B2A2E));
        label.Text = text;
        label.FontSize = fontSize;
        return label;
    }

    /// <summary>Ground that reaches beyond the picture.</summary>
    public static void AddMeadow()
    {
        SpriteRenderer ground = AddSprite(Engine.Sprites.Get("meadow/ground"), pitch: LYING, order: -20);
        ground.TiledSize = new Vector2(60f);
        ground.Material = Recolor(Color.FromRgb(0x8FD160), Color.FromRgb(0x74BC4E));
    }

    public static Material Recolor(Color first, Color second) => new Material(ShaderKind.Recolor)
        .SetColor(Material.PRIMARY_COLOR, first)
        .SetColor(Material.SECONDARY_COLOR, second);
}
