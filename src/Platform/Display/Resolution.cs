namespace Tovrana.Platform;

/// <summary>Frames a second as a ratio. A display that does not know its rate reports a zero denominator.</summary>
public readonly record struct RefreshRate(int Numerator, int Denominator = 1)
{
    /// <summary>In hertz; 0 when unknown.</summary>
    public double Value => Denominator == 0 ? 0 : (double)Numerator / Denominator;
}

/// <summary>A display mode.</summary>
public readonly record struct Resolution(int Width, int Height, RefreshRate RefreshRate)
{
    public Vector2Int Size => new(Width, Height);
}
