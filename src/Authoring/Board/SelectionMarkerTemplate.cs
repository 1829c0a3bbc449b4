namespace Tovrana.Authoring;

/// <summary>
/// The three frames around a tile: the move marker with its stamina badge, which the scene builds for the level
/// manager, and the kick marker and a following enemy's marker, which are templates.
/// </summary>
internal static class SelectionMarkerTemplate
{
    /// <summary>Frames the tile where the kick would end; the field manager holds one.</summary>
    public const string KICK_MARKER = "KickSelectionMarker";

    /// <summary>Frames the tile that a following enemy steps to next; each such enemy makes its own.</summary>
    public const string FOLLOW_MARKER = "FollowSelectionMarker";

    /// <summary>The masked copy is drawn over the whole board, but only where a unit covers the marker.</summary>
    private const int MASKED_ORDER = 30_000;

    /// <summary>The following enemies' own colour, since nothing tints their marker at run time.</summary>
    private static readonly Color s_FollowColor = Color.FromRgb(0xFF8A2B);

    public static void Register()
    {
        Rig.Register(KICK_MARKER, () => BuildKick(Rig.Root(KICK_MARKER)));
        Rig.Register(FOLLOW_MARKER, () => BuildFollow(Rig.Root(FOLLOW_MARKER)));
    }

    /// <summary>The move marker, under the parent.</summary>
    public static SelectionMarker Build(Transform parent)
    {
        SelectionMarker marker = Frame(parent.Child("SelectionMarker"));
        AddBadge(marker, marker.m_Body!.Child("Badge", -0.38f, 0f, -0.38f).Standing());
        return Finish(marker, Color.White);
    }

    /// <summary>The kick marker on the object: larger, it grows into place and twitches at a refused kick.</summary>
    public static SelectionMarker BuildKick(Transform root)
    {
        SelectionMarker marker = Frame(root);
        marker.m_IsKickMarker = true;
        return Finish(marker, Color.White);
    }

    /// <summary>A following enemy's marker on the object: smaller, and in the enemies' colour.</summary>
    public static SelectionMarker BuildFollow(Transform root)
    {
        SelectionMarker marker = Frame(root);
        marker.m_IsEnemyMarker = true;
        return Finish(marker, s_FollowColor);
    }

    private static SelectionMarker Frame(Transform root)
    {
        SelectionMarker marker = root.Add<SelectionMarker>().Hidden();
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
        return marker;

        static SortingGroup? GroupOf(SpriteRenderer? corner) => corner?.Transform.Group();
    }

    private static SelectionMarker Finish(SelectionMarker marker, Color color)
    {
        marker.SetMarkerSize(isGoal: false);
        marker.SetColor(color);
        marker.HideStaminaDisplay();
        return marker;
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
