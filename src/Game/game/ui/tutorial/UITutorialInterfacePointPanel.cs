namespace Tovrana;

/// <summary>A pointer over a HUD button or a dog's card, drawn above the HUD.</summary>
public sealed class UITutorialInterfacePointPanel : AUITutorialPointPanel
{
    internal EUITarget m_UITarget;
    internal EDogType m_PlayerType;

    public override bool HideBehindUI => false;

    public EUITarget UITarget => m_UITarget;

    public override Vector3 GetPosition() => GetTarget()?.Transform.Position ?? Vector3.Zero;

    /// <summary>The target's centre, whatever its pivot; with no target, the bare conversion.</summary>
    public override Vector3 CalculateScreenPosition(bool uIPointer)
    {
        Vector3 point = base.CalculateScreenPosition(true);
        if (GetTarget() is not { } target)
        {
            return point;
        }

        Vector2 size = target.Rect.Size;
        return point - new Vector3((target.Pivot.X - 0.5f) * size.X, (target.Pivot.Y - 0.5f) * size.Y, 0f);
    }

    /// <summary>The undo or restart button, or the last card of the dog's kind.</summary>
    public RectTransform? GetTarget()
    {
        UIButton? button = m_UITarget switch
        {
            EUITarget.UndoButton or EUITarget.FailPanelUndoButton => m_UI?.UndoPanel?.UndoButton,
            EUITarget.ResetButton or EUITarget.FailPanelResetButton => m_UI?.UndoPanel?.RestartButton,
            _ => null,
        };
        if (button != null)
        {
            return button.RectTransform;
        }

        if (m_UITarget != EUITarget.PlayerCardButton)
        {
            return null;
        }

        IReadOnlyList<UIUnitPortrait> cards = m_UI?.PortraitPanel?.Portraits ?? [];
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            if (cards[i].Unit?.Data.DogType == m_PlayerType)
            {
                return cards[i].RectTransform;
            }
        }

        return null;
    }
}
