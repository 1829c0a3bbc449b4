namespace Tovrana.Authoring;

/// <summary>The swipe marker: a ring under the finger's start point with an arrow on each side, pointing out.</summary>
internal static class SwipeMarkerTemplate
{
    private const float RING = 120f;
    private const float ARROW = 130f;
    private const float REACH = 120f;

    /// <summary>Eases out, so a short swipe already moves its arrow.</summary>
    private static readonly Curve s_Offset = new(new(0f, 0f, 1.6f, 1.6f), new(1f, 1f, 0.4f, 0.4f));

    public static UIGameSwipeMarker Build(Transform parent)
    {
        RectTransform root = HudParts.Fill(parent, "Swipe");
        HudParts.Group(root).BlocksRaycasts = false;
        RectTransform pivot = HudParts.Rect(root, "Pivot", new Vector2(0.5f), Vector2.Zero, new Vector2(RING));
        HudParts.Picture(HudParts.Fill(pivot, "Ring"), "hud/swipe/centre");

        return root.SceneObject.AddComponent<UIGameSwipeMarker>(marker =>
        {
            marker.m_PivotRT = pivot;
            marker.m_ArrowR = Arrow(pivot, "Right", 0f);
            marker.m_ArrowT = Arrow(pivot, "Top", 90f);
            marker.m_ArrowL = Arrow(pivot, "Left", 180f);
            marker.m_ArrowB = Arrow(pivot, "Bottom", 270f);
        });
    }

    /// <summary>An arrow turned so that its x axis points outward.</summary>
    public static UIGameSwipeMarkerArrow Arrow(Transform pivot, string name, float degrees)
    {
        RectTransform turn = HudParts.Rect(pivot, name, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        turn.Turned(degrees);
        RectTransform move = HudParts.Rect(turn, "Move", new Vector2(0.5f), new Vector2(REACH, 0f), new Vector2(ARROW));
        HudParts.Picture(HudParts.Fill(move, "Arrow"), "hud/swipe/arrow");
        Image lit = HudParts.Picture(HudParts.Fill(move, "Lit"), "hud/swipe/arrow-lit");
        lit.SceneObject.SetActive(false);

        return turn.SceneObject.AddComponent<UIGameSwipeMarkerArrow>(arrow =>
        {
            arrow.m_MovePivot = move;
            arrow.m_ArrowMoveFG = lit;
            arrow.m_OffsetCurve = s_Offset;
        });
    }
}
