namespace Tovrana;

/// <summary>
/// The piece of a drawn path on one tile: a half, straight or curved piece turned to join the way the path enters the
/// tile to the way it leaves. Its material copy, shared by the three pieces, goes with it.
/// </summary>
public sealed class PathSegmentRenderer : Component
{
    internal SpriteRenderer? m_HalfRenderer;
    internal Transform? m_HalfSegment;
    internal Transform? m_HalfRendererParent;
    internal SpriteRenderer? m_StraightRenderer;
    internal Transform? m_StraightSegment;
    internal SpriteRenderer? m_CurveRenderer;
    internal Transform? m_CurveSegment;
    internal Material? m_MaterialTemplate;

    /// <summary>How far each piece's picture slides along the path once it is wiped out.</summary>
    internal float m_HalfSegmentEraseValue = 0.5f;

    internal float m_StraightSegmentEraseValue = 1f;
    internal float m_CurveSegmentEraseValue = 1f;

    private Material? m_Material;

    public ATile? SegmentTile { get; private set; }

    /// <summary>The step by which the path enters the tile.</summary>
    public Vector2Int EntranceVector { get; private set; }

    public Material? Material => m_Material;

    public void Initialize(Vector2Int entranceVector, ATile tile)
    {
        EntranceVector = entranceVector;
        SegmentTile = tile;
        Transform.Position = tile.Transform.Position;
        m_Material?.DestroyImmediate();
        m_Material = m_MaterialTemplate?.Copy() ?? new Material(ShaderKind.Recolor);
        m_HalfRenderer?.Material = m_Material;
        m_StraightRenderer?.Material = m_Material;
        m_CurveRenderer?.Material = m_Material;
        SetHalfPath();
    }

    /// <summary>Shapes the piece for the step by which the path leaves the tile; none ends the path here.</summary>
    public void SetPath(Vector2Int exitVector)
    {
        if (exitVector == Vector2Int.Zero || exitVector == -EntranceVector)
        {
            SetHalfPath();
        }
        else if (exitVector == EntranceVector)
        {
            SetStraightPath(exitVector);
        }
        else
        {
            SetCurvePath(exitVector);
        }
    }

    /// <summary>From the edge where the path enters to the tile's centre.</summary>
    public void SetHalfPath()
    {
        HideSegment();
        m_HalfSegment.SetShown(true);
        m_HalfSegment?.SetLocalEulerZ(AngleOf(EntranceVector));
    }

    public void SetStraightPath(Vector2Int exit)
    {
        HideSegment();
        m_StraightSegment.SetShown(true);
        m_StraightSegment?.SetLocalEulerZ(AngleOf(exit));
    }

    /// <summary>The picture turns from its left edge to its top edge; it is mirrored and turned to fit.</summary>
    public void SetCurvePath(Vector2Int exit)
    {
        HideSegment();
        if (m_CurveSegment == null)
        {
            return;
        }

        m_CurveSegment.SetShown(true);
        (float x, float y, float angle) = CurvePose(EntranceVector, exit);
        m_CurveSegment.LocalScale = new Vector3(x, y, 1f);
        m_CurveSegment.SetLocalEulerZ(angle);
    }

    public void HideSegment()
    {
        m_HalfSegment?.SetLocalEulerZ(0f);
        m_StraightSegment?.SetLocalEulerZ(0f);
        m_CurveSegment?.SetLocalEulerZ(0f);
        m_CurveSegment?.LocalScale = Vector3.One;
        m_HalfSegment.SetShown(false);
        m_StraightSegment.SetShown(false);
        m_CurveSegment.SetShown(false);
    }

    public bool IsHidden() => !m_HalfSegment.IsShown() && !m_StraightSegment.IsShown() && !m_CurveSegment.IsShown();

    public void SetColor(Color defaultColor) => SetColor(defaultColor, defaultColor);

    /// <summary>Shades the piece from the first colour where the path enters to the second where it leaves.</summary>
    public void SetColor(Color defaultColor, Color blendColor) => m_Material
        ?.SetColor(Material.SECONDARY_COLOR, defaultColor)
        .SetColor(Material.PRIMARY_COLOR, blendColor);

    /// <summary>
    /// Makes the half piece leave the tile instead of entering it. A first segment enters by the step pointing back,
    /// which already turns the picture, drawn from an edge to the centre, out of the tile; mirroring it on both axes
    /// would turn it back in, so its parent stays as it is.
    /// </summary>
    public void SetFirstSegmentHalfRenderer() => m_HalfRendererParent?.LocalScale = Vector3.One;

    /// <summary>
    /// Slides the shown piece's picture out along the path. A half piece is wiped within one half of the ratio: the
    /// first on the path's last tile, the second on its first.
    /// </summary>
    public void UpdatePathEraseRatio(float ratio)
    {
        float half = Math.Clamp(2f * (ratio < 0.5f ? ratio : ratio - 0.5f), 0f, 1f);
        Slide(m_HalfSegment, m_HalfRenderer, half * m_HalfSegmentEraseValue);
        Slide(m_StraightSegment, m_StraightRenderer, Math.Clamp(ratio, 0f, 1f) * m_StraightSegmentEraseValue);
        Slide(m_CurveSegment, m_CurveRenderer, Math.Clamp(ratio, 0f, 1f) * m_CurveSegmentEraseValue);
    }

    /// <summary>The local z angle that turns a piece drawn left to right to run along the step.</summary>
    internal static float AngleOf(Vector2Int step) => step switch
    {
        (-1, 0) => 180f,
        (0, 1) => -90f,
        (0, -1) => 90f,
        _ => 0f,
    };

    /// <summary>The curve's local scale and angle for an entrance and an exit at right angles.</summary>
    internal static (float X, float Y, float Angle) CurvePose(Vector2Int entrance, Vector2Int exit) => entrance switch
    {
        (-1, 0) => (-1f, exit == new Vector2Int(0, -1) ? 1f : -1f, 0f),
        (1, 0) => (1f, exit == new Vector2Int(0, 1) ? -1f : 1f, 0f),
        (0, 1) => exit == new Vector2Int(1, 0) ? (-1f, -1f, 90f) : (-1f, 1f, 90f),
        (0, -1) => (1f, exit == new Vector2Int(1, 0) ? -1f : 1f, 90f),
        _ => (1f, 1f, 0f),
    };

    protected override void OnDestroy() => m_Material?.DestroyImmediate();

    // The pictures run along their x axis, so they slide along it.
    private static void Slide(Transform? piece, SpriteRenderer? renderer, float distance)
    {
        if (piece.IsShown())
        {
            renderer?.Transform.SetLocalPosX(distance);
        }
    }
}
