namespace Tovrana.Platform;

public enum ScreenMatchMode
{
    /// <summary>Scales by width, by height or by a blend: see <see cref="CanvasScaler.MatchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,

    /// <summary>The whole reference resolution always fits; the canvas grows along the screen's longer side.</summary>
    Expand,
}

/// <summary>Scales the screen canvas on its object, so that one layout serves every window size.</summary>
public sealed class CanvasScaler : UIComponent
{
    /// <summary>The screen size at which one canvas unit is one pixel.</summary>
    public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = new(1920f, 1080f);

    public ScreenMatchMode MatchMode { get; set => Change(ref field, value); }

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set => Change(ref field, value); } = 1f;

    protected override void OnCreate() => Refit();

    internal float GetScaleFactor(Vector2 screenSize)
    {
        Vector2 ratio = screenSize / Vector2.Max(ReferenceResolution, Vector2.One);

        // A geometric blend: twice as wide and half as high comes out unchanged at a match of one half.
        return MatchMode == ScreenMatchMode.Expand
            ? MathF.Min(ratio.X, ratio.Y)
            : MathF.Pow(ratio.X, 1f - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        Refit();
    }

    private void Refit() => GetComponent<Canvas>()?.FitToScreen();
}
