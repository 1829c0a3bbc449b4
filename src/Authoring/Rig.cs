namespace Tovrana.Authoring;

/// <summary>The vocabulary in which templates and scenes are built.</summary>
internal static class Rig
{
    /// <summary>How far the camera looks down, in degrees. It never turns.</summary>
    public const float CAMERA_PITCH = 50f;

    public static Transform Root(string name) => new SceneObject(name).Transform;

    public static Transform Child(this Transform parent, string name, float x = 0f, float y = 0f, float z = 0f)
    {
        Transform child = new SceneObject(name, parent).Transform;
        child.LocalPosition = new Vector3(x, y, z);
        return child;
    }

    /// <summary>Lays the object's XY plane on the ground, its top pointing up the screen.</summary>
    public static Transform Lying(this Transform target)
    {
        target.SetLocalEulerX(90f);
        return target;
    }

    /// <summary>Turns the object's XY plane to face the camera.</summary>
    public static Transform Standing(this Transform target)
    {
        target.SetLocalEulerX(CAMERA_PITCH);
        return target;
    }

    /// <summary>Turns the object counter-clockwise within its plane.</summary>
    public static Transform Turned(this Transform target, float degrees)
    {
        target.SetLocalEulerZ(degrees);
        return target;
    }

    public static Transform Scaled(this Transform target, float x, float y)
    {
        target.LocalScale = new Vector3(x, y, 1f);
        return target;
    }

    public static T Hidden<T>(this T part) where T : Component
    {
        part.SceneObject.SetActive(false);
        return part;
    }

    public static T Add<T>(this Transform target, Action<T>? author = null) where T : Component, new() =>
        target.SceneObject.AddComponent(author);

    /// <summary>Adds a sprite renderer; with no sprite's name, the game gives it its picture.</summary>
    public static SpriteRenderer Draw(
        this Transform target, string? sprite, int order = 0, Material? material = null) =>
        target.Add<SpriteRenderer>(renderer =>
        {
            renderer.Sprite = sprite == null ? null : Engine.Sprites.Get(sprite);
            renderer.SortingOrder = order;
            renderer.Material = material;
        });

    public static SortingGroup Group(this Transform target, int order = 0) =>
        target.Add<SortingGroup>(group => group.SortingOrder = order);

    public static SpriteRenderer Tinted(this SpriteRenderer renderer, Color color)
    {
        renderer.Color = color;
        return renderer;
    }

    /// <summary>Draws the renderer only within a mask or, given none, within the units' silhouettes.</summary>
    public static SpriteRenderer Inside(this SpriteRenderer renderer, SpriteMask? mask = null)
    {
        renderer.MaskInteraction = MaskInteraction.VisibleInsideMask;
        renderer.Mask = mask;
        return renderer;
    }

    /// <summary>Puts the renderer behind the whole board.</summary>
    public static SpriteRenderer InBackground(this SpriteRenderer renderer)
    {
        renderer.SortingLayer = SortingLayer.Background;
        return renderer;
    }

    public static List<Sprite> Frames(string name) => Engine.Sprites.GetFrames(name);

    public static void Register(string name, Func<Component> build) =>
        Engine.Templates.Register(name, () => build().SceneObject);
}
