namespace Tovrana;

/// <summary>
/// A line over the tiles a unit will walk, one segment per tile in walking order. Its tail from the first step that
/// cannot be walked is drawn in the blocked colour, and the walking unit erases it segment by segment.
/// </summary>
public sealed class UnitPath : Component
{
    internal PathSegmentRenderer? m_SegmentRendererTemplate;
    internal Color m_PlayerPathColor = Color.White;
    internal Color m_EnemyPathColor = Color.White;
    internal Color m_BlockedPathColor = Color.Grey;

    private readonly List<PathSegmentRenderer> m_SegmentList = [];
    private bool m_IsPlayerPath;
    private bool m_IsPathBlocked;
    private PathSegmentRenderer? m_BlockSegment;
    private PathSegmentRenderer? m_ErasedSegment;

    public IReadOnlyList<PathSegmentRenderer> Segments => m_SegmentList;

    public bool IsPathBlocked => m_IsPathBlocked;

    public bool IsPathEmpty => m_SegmentList.Count == 0;

    /// <summary>Whether the path spans more than one tile; a single segment marks no step.</summary>
    public bool HasSeveralSegments => m_SegmentList.Count > 1;

    public void Initialize(bool isPlayerPath)
    {
        ClearPath();
        m_IsPlayerPath = isPlayerPath;
    }

    public void Initialize(Color pathColor)
    {
        m_EnemyPathColor = pathColor;
        Initialize(false);
    }

    public Color GetDefaultColor() => m_IsPlayerPath ? m_PlayerPathColor : m_EnemyPathColor;

    /// <summary>Adds the step from <paramref name="lastTile"/> to <paramref name="tile"/>.</summary>
    /// <param name="blockPath">The step cannot be walked: from here on the path is drawn blocked.</param>
    public void AddPathPoint(ATile lastTile, ATile tile, bool blockPath)
    {
        if (m_SegmentList.Count > 0)
        {
            PathSegmentRenderer last = m_SegmentList[^1];
            last.SetPath(DirectionHelper.GetVectorOffsetFromTwoTiles(lastTile, tile));
            if (m_SegmentList.Count == 1)
            {
                last.SetFirstSegmentHalfRenderer();
            }

            last.UpdatePathEraseRatio(0f);
            if (blockPath && !m_IsPathBlocked)
            {
                last.SetColor(GetDefaultColor(), m_BlockedPathColor);
            }
        }
        else if (CreateSegment(DirectionHelper.GetVectorOffsetFromTwoTiles(tile, lastTile), lastTile) is { } first)
        {
            first.SetFirstSegmentHalfRenderer();
            if (blockPath)
            {
                first.SetColor(m_BlockedPathColor);
            }
        }

        PathSegmentRenderer? next = CreateSegment(DirectionHelper.GetVectorOffsetFromTwoTiles(lastTile, tile), tile);
        if (blockPath && !m_IsPathBlocked)
        {
            m_IsPathBlocked = true;
            m_BlockSegment = next;
            next?.SetColor(m_BlockedPathColor);
        }
    }

    /// <summary>Takes the last step back. A path of fewer than three segments is cleared instead.</summary>
    public void RemoveLastPathPoint()
    {
        if (m_SegmentList.Count < 3)
        {
            ClearPath();
            return;
        }

        PathSegmentRenderer removed = m_SegmentList[^1];
        m_SegmentList.RemoveAt(m_SegmentList.Count - 1);
        PathSegmentRenderer last = m_SegmentList[^1];
        last.SetPath(Vector2Int.Zero);
        if (removed == m_BlockSegment)
        {
            m_IsPathBlocked = false;
            m_BlockSegment = null;
            last.SetColor(GetDefaultColor());
        }

        Forget(removed);
    }

    /// <summary>Takes off the blocked tail, leaving the path up to the tile where it was blocked.</summary>
    public void RemoveBlockedSegments()
    {
        if (!m_IsPathBlocked)
        {
            return;
        }

        PathSegmentRenderer? block = m_BlockSegment;
        while (m_SegmentList.Count > 0)
        {
            PathSegmentRenderer removed = m_SegmentList[^1];
            m_SegmentList.RemoveAt(m_SegmentList.Count - 1);
            Forget(removed);
            if (removed == block)
            {
                break;
            }
        }

        m_IsPathBlocked = false;
        m_BlockSegment = null;
        if (m_SegmentList.Count < 2)
        {
            ClearPath();
            return;
        }

        PathSegmentRenderer last = m_SegmentList[^1];
        last.SetPath(Vector2Int.Zero);
        last.SetColor(GetDefaultColor());
    }

    public void ClearPath()
    {
        foreach (PathSegmentRenderer segment in m_SegmentList)
        {
            segment.SceneObject.Destroy();
        }

        m_SegmentList.Clear();
        m_IsPathBlocked = false;
        m_BlockSegment = null;
        m_ErasedSegment = null;
    }

    /// <summary>Wipes the first shown segment by the ratio; the same one until it is hidden.</summary>
    public void UpdatePathSegmentErase(float ratio)
    {
        if (m_ErasedSegment == null)
        {
            foreach (PathSegmentRenderer segment in m_SegmentList)
            {
                if (!segment.IsHidden())
                {
                    m_ErasedSegment = segment;
                    break;
                }
            }
        }

        m_ErasedSegment?.UpdatePathEraseRatio(ratio);
    }

    /// <summary>Removes the segment being erased.</summary>
    public void HideSegment()
    {
        if (m_ErasedSegment is not { } segment)
        {
            return;
        }

        segment.HideSegment();
        m_SegmentList.Remove(segment);
        Forget(segment);
        m_ErasedSegment = null;
    }

    private PathSegmentRenderer? CreateSegment(Vector2Int entrance, ATile tile)
    {
        if (m_SegmentRendererTemplate == null)
        {
            return null;
        }

        PathSegmentRenderer segment = m_SegmentRendererTemplate.Instantiate(Transform);
        segment.Initialize(entrance, tile);
        segment.SetColor(m_IsPathBlocked ? m_BlockedPathColor : GetDefaultColor());
        m_SegmentList.Add(segment);
        return segment;
    }

    private void Forget(PathSegmentRenderer segment)
    {
        if (segment == m_BlockSegment)
        {
            m_BlockSegment = null;
        }

        if (segment == m_ErasedSegment)
        {
            m_ErasedSegment = null;
        }

        segment.SceneObject.Destroy();
    }
}
