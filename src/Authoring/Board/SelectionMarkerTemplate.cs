namespace Tovrana.Authoring;

/// <summary>The frame around the selected dog's tile, with its stamina badge.</summary>
internal static class SelectionMarkerTemplate
{
    /// <summary>The masked copy is drawn over the whole board, but only where a unit covers the marker.</summary>
    private const int MASKED_ORDER = 30_000;

    public static SelectionMarker Build(Transform parent)
    {
        SelectionMarker marker = parent.Child("SelectionMarker").Hidden().Add<SelectionMarker>();
        marker.m_ShakeTransform = marker.Transform.Child("Shake");
        Transform body = marker.m_Body = marker.m_ShakeTransform.Child("Body");

        Transform frame = body.Child("Frame").Lying();
        marker.m_Corners = Corners(frame, order: 0);
        marker.m_MaskedCorners = Corners(frame, MASKED_ORDER, corner => corner.Inside());
        (SpriteRenderer? topLeft, SpriteRenderer? topRight, SpriteRenderer? bottomLeft, SpriteRenderer? bottomRight) =
            marker.m_Corners;
        marker.m_CornerGroups = new(GroupOf(topLeft), GroupOf(topRight), GroupOf(bottomLeft), GroupOf(bottomRight));
        marker.m_Sprite = frame.Child("Picture").Draw(null);
        marker.m_MaskedSprite = frame.Child("Masked picture").Draw(null, MASKED_ORDER).Inside();

        AddBadge(marker, body.Child("Badge", -0.38f, 0f, -0.38f).Standing());
        marker.SetMarkerSize(isGoal: false);
        marker.SetColor(Color.White);
        marker.HideStaminaDisplay();
        return marker;

        static SortingGroup? GroupOf(SpriteRenderer? corner) => corner?.Transform.Group();
    }

    private static SelectionCorners<SpriteRenderer> Corners(
        Transform frame, int order, Action<SpriteRenderer>? finish = null)
    {
        return new(Corner(1, 1), Corner(-1, 1), Corner(1, -1), Corner(-1, -1));

        SpriteRenderer Corner(float mirrorX, float mirrorY)
        {
            SpriteRenderer corner = frame.Child("Corner").Scaled(mirrorX, mirrorY).Draw("selection/corner", order);
            finish?.Invoke(corner);
            return corner;
        }
    }

    private static void AddBadge(SelectionMarker marker, Transform place)
    {
        Transform badge = marker.m_InfoBody = place.Child("Disc");
        marker.m_InfoSortingGroup = badge.Group();
        badge.Draw("selection/badge");
        marker.m_InfoFrame = badge.Draw("selection/badge-frame", order: 1);
        marker.m_MaskedInfoBody = place.Child("Masked disc").Draw("selection/badge-frame", MASKED_ORDER)
            .Tinted(Color.White.SetColorA(0.27f)).Inside().Transform;

        marker.m_StaminaTransform = badge.Child("Stamina");
        Canvas canvas = Canvas.CreateInWorld("Canvas", marker.m_StaminaTransform);
        canvas.SortingOrder = 2;
        marker.m_StaminaLabel = RectTransform.Create("Label", canvas.Transform)
            .Place(new Vector2(0.5f), Vector2.Zero, new Vector2(40f))
            .Add<Label>(label => (label.FontSize, label.WordWrap, label.RaycastTarget) = (24f, false, false));
        marker.m_ActiveColor = BoardMaterials.INK;
        marker.m_InactiveColor = Color.FromRgb(0xB5A69C);
    }
}
