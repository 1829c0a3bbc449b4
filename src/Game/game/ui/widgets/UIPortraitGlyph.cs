namespace Tovrana;

/// <summary>Stretches the arrows beside a column of cards to the column's height. No screen shows it.</summary>
public sealed class UIPortraitGlyph : AUIBehaviour
{
    public const float PORTRAIT_HEIGHT = 220f;
    public const float SPACING = 60f;
    public const float POSITION_OFFSET = 180f;

    internal RectTransform? m_ArrowBody;

    /// <summary>Layout references that nothing reads.</summary>
    internal RectTransform? m_PrevArrow;
    internal RectTransform? m_NextArrow;

    public void SetPositions(int portraitCount) => m_ArrowBody?.SizeDelta = m_ArrowBody.SizeDelta with
    {
        Y = portraitCount * PORTRAIT_HEIGHT + (portraitCount - 1) * SPACING + POSITION_OFFSET,
    };
}
