namespace Tovrana.Authoring;

/// <summary>The field marking: its kick lines, the drawn paths with their segments, and the mud splash.</summary>
internal static class FieldTemplates
{
    /// <summary>Paths lie on the tiles, over the grid and under the kick markers.</summary>
    private const int PATH_ORDER = -15;

    private const float KICK_LINE_WIDTH = 0.07f;
    private const float KICK_LINE_DOT_SPACING = 0.15f;

    /// <summary>A greyed-out tone of the board's colours, for kicks that cannot be made and routes that stop.</summary>
    private static readonly Color s_UnclickableColor = Color.FromRgb(0x9C9490);

    private static readonly Color s_BlockedPathColor = Color.FromRgb(0xB3A9A4);

    public static void Register()
    {
        Rig.Register("PathSegment", Segment);
        Rig.Register("UnitPath", Path);
        Rig.Register("KickOutOfBoundsMarker", MarkerTemplates.LooseKickRefusal);
        Rig.Register("MudSplash", MudSplash);
    }

    public static FieldManager Build(Transform place) => place.Add<FieldManager>(field =>
    {
        field.m_PathDir = place.Child("Paths");
        field.m_PathTemplate = Engine.Templates.Find<UnitPath>("UnitPath");
        field.m_KickLineUnderline = Line(place.Child("KickLineUnderline"));
        field.m_KickLineUnderline.Material = BoardMaterials.KickLine;
        field.m_KickLine = Line(place.Child("KickLine"));
        field.m_DottedKickLine = Line(place.Child("DottedKickLine"));
        field.m_DottedKickLine.DotSpacing = KICK_LINE_DOT_SPACING;
        field.m_UnclickableMarkerColor = s_UnclickableColor;
        field.m_OutOfBoundsMarkerTemplate = Engine.Templates.Find<GroundKickMarker>("KickOutOfBoundsMarker");
        field.m_VerticalLineOffset = Curve.EaseOut;
        field.m_MudParticles = Engine.Templates.Find<ParticleEmitter>("MudSplash");
        field.m_MudMaterialTemplate = BoardMaterials.Mud;
        field.m_KickSelectionMarker = SelectionMarkerTemplate.BuildKick(place.Child("KickSelectionMarker"));
    });

    private static LineRenderer Line(Transform place) =>
        place.Add<LineRenderer>(line => (line.Width, line.Color) = (KICK_LINE_WIDTH, Color.White));

    private static UnitPath Path() => Rig.Root("Path").Add<UnitPath>(path =>
    {
        path.m_SegmentRendererTemplate = Engine.Templates.Find<PathSegmentRenderer>("PathSegment");
        path.m_PlayerPathColor = Color.White;
        path.m_EnemyPathColor = Color.White;
        path.m_BlockedPathColor = s_BlockedPathColor;
    });

    /// <summary>
    /// One tile's piece of a path. The pictures slide out of their masks as the path is wiped: the half piece's mask
    /// is its own half of the tile, so it turns and mirrors with it.
    /// </summary>
    private static PathSegmentRenderer Segment()
    {
        Transform root = Rig.Root("PathSegment").Lying();
        SpriteMask tile = Mask(root.Child("Mask"));
        return root.Add<PathSegmentRenderer>(segment =>
        {
            segment.m_MaterialTemplate = BoardMaterials.Path;
            segment.m_HalfRendererParent = root.Child("HalfParent");
            segment.m_HalfSegment = segment.m_HalfRendererParent.Child("Half").Hidden();
            SpriteMask half = Mask(segment.m_HalfSegment.Child("Mask", x: -0.25f).Scaled(0.5f, 1f));
            segment.m_HalfRenderer = Piece(segment.m_HalfSegment, "path/half", half);
            segment.m_StraightSegment = root.Child("Straight").Hidden();
            segment.m_StraightRenderer = Piece(segment.m_StraightSegment, "path/straight", tile);
            segment.m_CurveSegment = root.Child("Curve").Hidden();
            segment.m_CurveRenderer = Piece(segment.m_CurveSegment, "path/curve", tile);
            (segment.m_HalfSegmentEraseValue, segment.m_StraightSegmentEraseValue, segment.m_CurveSegmentEraseValue) =
                (0.5f, 1f, 1f);
        });

        static SpriteMask Mask(Transform place) =>
            place.Add<SpriteMask>(mask => mask.Sprite = Engine.Sprites.Get("ui/white"));

        static SpriteRenderer Piece(Transform piece, string sprite, SpriteMask mask) =>
            piece.Child("Sprite").Draw(sprite, PATH_ORDER).Inside(mask);
    }

    private static ParticleEmitter MudSplash()
    {
        Transform root = Rig.Root("MudSplash");
        root.Group();
        return root.Add<ParticleEmitter>(splash =>
        {
            splash.Sprite = Engine.Sprites.Get("effect/mud-drop");
            splash.Material = BoardMaterials.Mud;
            (splash.Duration, splash.BurstCount) = (0.1f, 9);
            (splash.Direction, splash.Spread, splash.Radius) = (Vector3.UnitY, 55f, 0.08f);
            (splash.StartLifetime, splash.StartSpeed) = (new(0.3f, 0.5f), new(1.2f, 2f));
            splash.StartSize = new(0.6f, 1f);
            splash.Gravity = new Vector3(0f, -9f, 0f);

            // The drops shrink as they fall.
            splash.SizeOverLife = new Curve(new CurveKey(0f, 1f, -0.6f, -0.6f), new CurveKey(1f, 0.4f, -0.6f, -0.6f));
        });
    }
}
