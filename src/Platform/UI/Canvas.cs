namespace Tovrana.Platform;

public enum CanvasMode
{
    /// <summary>Covers the screen, over the world. Under it, world positions are screen pixels.</summary>
    ScreenOverlay,

    /// <summary>Stands in the world at its transform, and is sorted among the sprites.</summary>
    World,
}

/// <summary>
/// Draws the graphics on and under its object, depth first in sibling order. A canvas inside another is a layer of
/// its own: it keeps its rectangle and obeys the groups above it, but is drawn by its own sorting order, unclipped.
/// </summary>
public sealed class Canvas : Renderer
{
    public CanvasMode Mode { get; set; }

    /// <summary>A world canvas takes ray casts only when it has a camera to see the pointer through.</summary>
    public Camera? EventCamera { get; set; }

    public RectTransform RectTransform => UIComponent.RequireRect(this);

    /// <summary>Pixels per canvas unit; 1 for a world canvas and without a scaler.</summary>
    public float ScaleFactor => Outermost is { Mode: CanvasMode.ScreenOverlay } root
        && root.GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.GetScaleFactor(PixelSize) : 1f;

    /// <summary>The size in pixels of the screen that the canvas is drawn on.</summary>
    public Vector2 PixelSize => Vector2.Max(Engine.ScreenSize, Vector2.One);

    protected internal override bool IsOverlay => Outermost.Mode == CanvasMode.ScreenOverlay;

    private Canvas Outermost => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>()?.Outermost ?? this;

    /// <summary>Creates a screen canvas with a scaler, on a new object at the scene's top level.</summary>
    public static Canvas CreateOverlay(string name, Vector2 referenceResolution, int sortingOrder = 0)
    {
        SceneObject root = RectTransform.Create(name).SceneObject;
        Canvas canvas = root.AddComponent<Canvas>(created => created.SortingOrder = sortingOrder);
        root.AddComponent<CanvasScaler>(scaler => scaler.ReferenceResolution = referenceResolution);
        return canvas;
    }

    /// <summary>Creates a world canvas, scaled so that so many of its units make one of its parent's.</summary>
    public static Canvas CreateInWorld(string name, Transform? parent, float unitsPerWorldUnit = 100f)
    {
        var rect = RectTransform.Create(name, parent);
        rect.LocalScale = new Vector3(1f / unitsPerWorldUnit);
        return rect.SceneObject.AddComponent<Canvas>(canvas => canvas.Mode = CanvasMode.World);
    }

    protected internal override void Draw(DrawList list) =>
        DrawTree(list, Transform, CanvasGroup.GetOpacity(Transform.Parent));

    protected override void OnCreate()
    {
        base.OnCreate();
        FitToScreen();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Engine.UI.Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Engine.UI.Canvases.Remove(this);
    }

    internal void FitToScreen()
    {
        if (Mode != CanvasMode.ScreenOverlay || Outermost != this)
        {
            return;
        }

        // Setting a pose drops the cached poses of the whole tree, so only what differs is set.
        RectTransform rect = RectTransform;
        var scale = new Vector3(ScaleFactor);
        if (rect.LocalScale != scale)
        {
            rect.LocalScale = scale;
        }

        rect.Place(new Vector2(0.5f), PixelSize / 2f, PixelSize / scale.X);
    }

    /// <summary>Adds the objects of this canvas that a ray at the point hits, back to front.</summary>
    internal void Raycast(Vector2 screenPoint, List<SceneObject> hits)
    {
        Camera? camera = IsOverlay ? null : Outermost.EventCamera.OrNull();
        if ((IsOverlay || camera != null) && CanvasGroup.AllowsRaycasts(Transform.Parent))
        {
            RaycastTree(Transform, screenPoint, camera, hits);
        }
    }

    /// <summary>The child, unless it is inactive or belongs to a canvas of its own.</summary>
    private static Transform? GetOwnChild(Transform node, int index) =>
        node.GetChild(index) is { SceneObject.ActiveSelf: true } child && child.GetComponent<Canvas>() == null
            ? child
            : null;

    private static void DrawTree(DrawList list, Transform node, float opacity)
    {
        opacity *= CanvasGroup.On(node)?.Alpha ?? 1f;
        if (opacity <= 0f)
        {
            return;
        }

        Rect? outerClip = list.Clip;
        list.Clip = RectClip.On(node)?.Narrow(outerClip, list.Camera) ?? outerClip;
        if (node.GetComponent<Graphic>() is { Enabled: true } graphic)
        {
            graphic.Draw(list, opacity);
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (GetOwnChild(node, i) is { } child)
            {
                DrawTree(list, child, opacity);
            }
        }

        list.Clip = outerClip;
    }

    private static void RaycastTree(Transform node, Vector2 screenPoint, Camera? camera, List<SceneObject> hits)
    {
        if (CanvasGroup.On(node)?.BlocksRaycasts == false
            || RectClip.On(node)?.RectTransform.ContainsScreenPoint(screenPoint, camera) == false)
        {
            return;
        }

        if (node.GetComponent<Graphic>() is { Enabled: true, RaycastTarget: true } graphic
            && graphic.RectTransform.ContainsScreenPoint(screenPoint, camera))
        {
            hits.Add(node.SceneObject);
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (GetOwnChild(node, i) is { } child)
            {
                RaycastTree(child, screenPoint, camera, hits);
            }
        }
    }
}
