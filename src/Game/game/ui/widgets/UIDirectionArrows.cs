namespace Tovrana;

/// <summary>Straight or diagonal arrows around a point, and one indicator for a direction. No screen shows it.</summary>
public sealed class UIDirectionArrows : AUIBehaviour
{
    internal RectTransform? m_StraightDefault;
    internal RectTransform? m_DiagonalDefault;
    internal Image? m_Indicator;
    internal UIIndicatorSpritesDictionary m_IndicatorArrows = [];

    public void ShowArrows(bool isStraight)
    {
        m_StraightDefault.SetShown(isStraight);
        m_DiagonalDefault.SetShown(!isStraight);
    }

    /// <summary>Shows the direction's picture; a direction without one hides the indicator.</summary>
    public void SetIndicator(EDirection direction)
    {
        if (m_Indicator != null && m_IndicatorArrows.TryGetValue(direction, out Sprite? sprite))
        {
            m_Indicator.Sprite = sprite;
            m_Indicator.SceneObject.SetActive(true);
        }
        else
        {
            DisableIndicator();
        }
    }

    public void DisableIndicator() => m_Indicator.SetShown(false);

    protected override void HandleInitialization()
    {
        m_StraightDefault.SetShown(false);
        m_DiagonalDefault.SetShown(false);
        DisableIndicator();
    }
}
