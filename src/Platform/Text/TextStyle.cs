namespace Tovrana.Platform;

/// <summary>What markup says about a stretch of text.</summary>
/// <param name="Color">Replaces the label's colour; the label's opacity still applies.</param>
/// <param name="Alpha">Multiplies the opacity.</param>
/// <param name="Size">A multiple of the label's font size.</param>
/// <param name="LineHeight">The step to the next line, as a multiple of the label's normal step.</param>
/// <param name="IsBold">Drawn with thicker strokes.</param>
/// <param name="IsUnderlined">Drawn with a bar below.</param>
internal readonly record struct TextStyle(
    Color? Color, float Alpha, float Size, float? LineHeight, bool IsBold, bool IsUnderlined)
{
    public static TextStyle Plain => new() { Alpha = 1f, Size = 1f };
}

internal readonly record struct StyledCharacter(int CodePoint, TextStyle Style);
