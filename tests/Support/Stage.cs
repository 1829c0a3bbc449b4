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

    public static Material Recolor(Color first, Color second) => new Material(ShaderKind.Recolor)
        .SetColor(Material.PRIMARY_COLOR, first)
        .SetColor(Material.SECONDARY_COLOR, second);
}
