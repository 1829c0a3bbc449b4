/*
 * Turns a planned kick into line points spread over several frames. PrepareKickLineToDraw fixes
 * the ends, the lengths and the colour, empties the renderers and raises m_AnimateLine. From then
 * on LateUpdate adds a batch whenever one is due, through AddGroundLinePoint or AddAirLinePoint,
 * until the trimmed end is reached and StopAnimatingKickLine shows the markers. The kick type,
 * direction, shape points and dotted-line tile are fields shared with the rest of the class, read
 * while drawing, so they must be set beforehand and stay put until the line is done.
 */
namespace Tovrana;

// The kick line: drawn point by point in the late pass, along the ground or along the kicker's air shape.
public partial class FieldManager
{
    /// <summary>Ground-line points per tile.</summary>
    public const int KICK_GROUND_STEP = 30;

    /// <summary>Seconds between two batches of points.</summary>
    public const float LINE_POINT_DRAW_INTERVAL = 0.01f;

    /// <summary>Points added in one batch.</summary>
    public const int LINE_SINGLE_FRAME_POINTS = 8;

    private const float UNDERLINE_DROP = 0.02f;
    private const float GROUND_UNDERLINE_SETBACK = 0.15f;
    private const float AIR_UNDERLINE_SETBACK = 0.03f;
    private const float VERTICAL_LINE_SWAY = 0.4f;
    /// <summary>
    /// Stands in for the shape's own height on a pug's up and down lines, where the shape's Y
    /// serves as sideways sway.
    /// </summary>
    private const float PUG_LINE_HEIGHT = 0.6f;
    private const float PUG_DOWN_LINE_SWAY = 0.45f;
    private const float PUG_UP_LINE_SWAY = 0.5f;

    internal LineRenderer? m_KickLine;
    internal LineRenderer? m_DottedKickLine;
    internal LineRenderer? m_KickLineUnderline;

    /// <summary>The air line's lift over the first half of the line, from 0 to 1.</summary>
    internal Curve m_VerticalLineOffset = Curve.EaseOut;

    /// <summary>
    /// A copy owned by this class, so that recolouring it for a kicker does not touch the material
    /// it was made from.
    /// </summary>
    private Material? m_KickUnderlineMaterial;
    /// <summary>
    /// Shape points relative to the line's start: X runs along the kick and Y is the height, except
    /// on a pug's up and down lines.
    /// </summary>
    private IReadOnlyList<Vector2> m_CurrentLineSourcePoints = [];
    private IReadOnlyList<Vector2> m_CurrentPugDownLineSource = [];
    private Vector3 m_StartPos;
    private Vector3 m_EndPos;
    private bool m_AnimateLine;
    private float m_Timer;
    /// <summary>
    /// The timer as it stood one frame earlier. A batch is due when a multiple of the interval lies
    /// between the two values.
    /// </summary>
    private float m_PrevTimer;
    /// <summary>
    /// The trim is the number of points left off at the line's end, the offset the number skipped
    /// at its start.
    /// </summary>
    private int m_LineTrim;
    private int m_LineOffset;
    private int m_GroundKickSteps;
    private float m_GroundDotLineSwitchRatio;
    private int m_DottedLineTransitionDistance;
    private bool m_HasLineSwitched;
    /// <summary>
    /// Counted apart from the renderers' own points, because a renderer may be null and the line
    /// must still advance and come to its end.
    /// </summary>
    private int m_SolidPoints;
    private int m_DottedPoints;
    /// <summary>
    /// Fractions of the shape's point count, written by CalculatePugBreakpoints. The height methods
    /// use the first and the fifth.
    /// </summary>
    private float m_PugFirstBP;
    private float m_PugSecondBP;
    private float m_PugThirdBP;
    private float m_PugFourthBP;
    private float m_PugFifthBP;

    public bool IsAnimatingLine => m_AnimateLine;

    /// <summary>The first and the last of the five points where a pug's line changes course, as line fractions.</summary>
    public (float First, float Fifth) PugBreakpoints => (m_PugFirstBP, m_PugFifthBP);

    /// <summary>
    /// Goes by the unit the kick markers belong to, not by the ball's holder; with no such unit the
    /// answer is false.
    /// </summary>
    private bool IsPugKicker => m_KickMarkerUnit?.Data.DogType == EDogType.Pug;

    /// <summary>Sorts the solid and the dotted line at the value, and their underline just below.</summary>
    public void SetKickLineSortOrder(int value)
    {
        m_KickLine?.SortingOrder = value;
        m_DottedKickLine?.SortingOrder = value;
        m_KickLineUnderline?.SortingOrder = value - 1;
    }

    /// <summary>
    /// A point of the air line: <paramref name="ratio"/> is the fraction of the line, <paramref name="index"/> the
    /// kicker's shape point, or -1 for the one at that fraction. The air-kick flight samples it too.
    /// </summary>
    public Vector3 GetPositionOnLine(float ratio, int index)
    {
        // Fails only for an empty shape; the line is then straight between its ends.
        if (!TryGetSourcePoint(m_CurrentLineSourcePoints, ratio, index, out Vector2 source))
        {
            return Vector3.Lerp(m_StartPos, m_EndPos, Math.Clamp(ratio, 0f, 1f));
        }

        // Rises over the first half and falls over the second along the same curve: ratios 0.25
        // and 0.75 both evaluate it at 0.5, and ratio 0.5 at 1.
        float lift = ratio <= 0.5f
            ? m_VerticalLineOffset.Evaluate(Math.Clamp(2f * ratio, 0f, 1f))
            : m_VerticalLineOffset.Evaluate(1f - Math.Clamp(2f * (ratio - 0.5f), 0f, 1f));
        float side = IsPugKicker ? 1f : -1f;
        Vector3 offset = BallOffset;
        float along = Math.Clamp(ratio, 0f, 1f);
        if (DirectionHelper.IsVertical(m_LineDirection))
        {
            // On an up or down kick the shape's X runs along world Z, where up is positive. The
            // height stays the shape's Y, and the lift bends the line sideways.
            float depth = m_LineDirection == EDirection.Up ? source.X : -source.X;
            return new Vector3(
                m_StartPos.X + along * (m_EndPos.X - m_StartPos.X) + VERTICAL_LINE_SWAY * lift * side,
                m_StartPos.Y + source.Y,
                m_StartPos.Z + depth + side * ratio * offset.Z);
        }

        float way = m_LineDirection == EDirection.Left ? -1f : 1f;
        // The ball's offset fades in with the ratio, from nothing at the start to its full size at
        // the end. A pug's counts along the kick, any other dog's against it.
        float ballSide = IsPugKicker ? way : -way;
        return new Vector3(
            m_StartPos.X + way * source.X + offset.X * ratio * ballSide,
            m_StartPos.Y + source.Y,
            m_StartPos.Z + along * (m_EndPos.Z - m_StartPos.Z));
    }

    /// <inheritdoc cref="GetPositionOnLine"/>
    /// <remarks>A pug's back kick climbs, holds its height between the first and the fifth breakpoint, and sinks.</remarks>
    public Vector3 GetPositionOnLineForPug(float ratio, int index)
    {
        bool isDown = m_LineDirection == EDirection.Down;
        // Only the down kick has a shape list of its own. If that list is empty, the line is
        // straight, even when the common shape has points.
        IReadOnlyList<Vector2> points = isDown ? m_CurrentPugDownLineSource : m_CurrentLineSourcePoints;
        if (!TryGetSourcePoint(points, ratio, index, out Vector2 source))
        {
            return Vector3.Lerp(m_StartPos, m_EndPos, Math.Clamp(ratio, 0f, 1f));
        }

        Vector3 offset = BallOffset;
        float along = Math.Clamp(ratio, 0f, 1f);
        // The shape's Y becomes sway here and the height comes from PugDownHeight, so a change to
        // the shape's Y moves the line sideways, not up.
        if (isDown)
        {
            return new Vector3(
                m_StartPos.X + PUG_DOWN_LINE_SWAY * source.Y,
                m_StartPos.Y + PugDownHeight(ratio),
                m_StartPos.Z - source.X + ratio * offset.Z);
        }

        if (m_LineDirection == EDirection.Up)
        {
            return new Vector3(
                m_StartPos.X + along * (m_EndPos.X - m_StartPos.X) - PUG_UP_LINE_SWAY * source.Y,
                m_StartPos.Y + PugUpHeight(ratio),
                m_StartPos.Z + source.X + ratio * offset.Z);
        }

        float way = m_LineDirection == EDirection.Left ? -1f : 1f;
        return new Vector3(
            m_StartPos.X + way * source.X + way * ratio * offset.X,
            m_StartPos.Y + source.Y,
            m_StartPos.Z + along * (m_EndPos.Z - m_StartPos.Z));
    }

    /// <summary>
    /// Finds where a pug's line first sinks, then turns back, rises again, turns on again and sinks again, each
    /// searched after the one before. With no points of its own the current line's are used.
    /// </summary>
    public void CalculatePugBreakpoints(IReadOnlyList<Vector2> points)
    {
        // Down kicks can pass their own points; an empty list falls back on the common shape.
        IReadOnlyList<Vector2> line = points.Count > 0 ? points : m_CurrentLineSourcePoints;
        int found = 0;
        for (int k = 0; k + 1 < line.Count && found < 5; k++)
        {
            (Vector2 a, Vector2 b) = (line[k], line[k + 1]);
            // Index over count, the same scale as in AddAirLinePoint, so the fractions compare
            // directly with its ratios: a break at point 30 of 120 gives 0.25.
            float fraction = k / (float)line.Count;
            // Each break found changes the test for the next pair, so one pair never counts twice.
            // The comparisons are strict: equal neighbours are no break.
            bool isBreak = found switch
            {
                0 or 4 => b.Y < a.Y,
                1 => b.X < a.X,
                2 => b.Y > a.Y,
                _ => b.X > a.X,
            };
            if (!isBreak)
            {
                continue;
            }

            switch (found++)
            {
                case 0: m_PugFirstBP = fraction; break;
                case 1: m_PugSecondBP = fraction; break;
                case 2: m_PugThirdBP = fraction; break;
                case 3: m_PugFourthBP = fraction; break;
                default: m_PugFifthBP = fraction; break;
            }
        }
    }

    protected override void LateUpdate() => UpdateKickLine();

    /// <summary>
    /// A whole of zero counts as complete, which avoids a division by zero, for instance when the
    /// ball's tile is also the end tile.
    /// </summary>
    private static float Ratio(float value, float whole) => whole > 0f ? value / whole : 1f;

    private static bool TryGetSourcePoint(IReadOnlyList<Vector2> points, float ratio, int index, out Vector2 point)
    {
        point = default;
        if (points.Count == 0)
        {
            return false;
        }

        // With 40 points, ratio 0.5 picks point 20. Ratio 1 would pick point 40, which the clamp
        // brings back to 39, the last one.
        int i = index < 0 ? (int)(points.Count * ratio) : index;
        point = points[Math.Clamp(i, 0, points.Count - 1)];
        return true;
    }

    private Vector3 BallOffset => Level?.Ball.OrNull()?.GetBallPositionOffset(m_LineDirection) ?? Vector3.Zero;

    private float PugDownHeight(float ratio)
    {
        // With breakpoints 0.25 and 0.75, ratio 0.125 evaluates the climb at 0.5, ratios from 0.25
        // to 0.75 hold the full height, and ratio 0.875 is half way through the sinking.
        if (ratio < m_PugFirstBP)
        {
            return PUG_LINE_HEIGHT * m_VerticalLineOffset.Evaluate(Ratio(ratio, m_PugFirstBP));
        }

        return ratio > m_PugFifthBP
            ? PUG_LINE_HEIGHT * (1f - m_VerticalLineOffset.Evaluate(Ratio(ratio - m_PugFifthBP, 1f - m_PugFifthBP)))
            : PUG_LINE_HEIGHT;
    }

    private float PugUpHeight(float ratio)
    {
        if (ratio < m_PugFirstBP)
        {
            return PUG_LINE_HEIGHT * m_VerticalLineOffset.Evaluate(Math.Clamp(Ratio(ratio, m_PugFirstBP), 0f, 1f));
        }

        // Sinking reverses the curve's input here, while PugDownHeight reverses its output. With
        // the default ease-out curve this line sinks slowly at first and the down line quickly.
        float sinking = Math.Clamp(Ratio(ratio - m_PugFifthBP, 1f - m_PugFifthBP), 0f, 1f);
        return ratio > m_PugFifthBP ? PUG_LINE_HEIGHT * m_VerticalLineOffset.Evaluate(1f - sinking) : PUG_LINE_HEIGHT;
    }

    private void InitializeLines()
    {
        m_KickUnderlineMaterial?.DestroyImmediate();
        m_KickUnderlineMaterial = null;
        if (m_KickLineUnderline != null)
        {
            // An underline without a material gets a new one, so that PrepareKickLineToDraw has
            // something to colour.
            m_KickUnderlineMaterial = m_KickLineUnderline.Material?.Copy() ?? new Material();
            m_KickLineUnderline.Material = m_KickUnderlineMaterial;
        }

        ClearLines();
    }

    private void ClearLines()
    {
        m_KickLine?.Points.Clear();
        m_DottedKickLine?.Points.Clear();
        m_KickLineUnderline?.Points.Clear();
        // The counters must be reset together with the points, since the next point's place on the
        // line is worked out from them.
        m_SolidPoints = m_DottedPoints = 0;
    }

    /// <summary>Sets the line's ends and measures and colours it; the late pass then draws it.</summary>
    private void PrepareKickLineToDraw(Ball ball, ATile? end, EDirection direction, int trim, int lineOffset)
    {
        PlayerUnit? holder = ball.CurrentUnit;
        ATile? ballTile = ball.CurrentTile;
        Vector2Int step = DirectionHelper.GetVectorFromDirection(direction);
        int power = holder != null ? KickDistance(holder) : 1;
        m_StartPos = ball.Transform.Position;
        if (end != null)
        {
            m_EndPos = end.Transform.Position;
        }
        else if (holder != null && ballTile != null)
        {
            // The kick leaves the grid, so the end is projected from the ball's tile: power 3 to
            // the right ends 3 units along X. The step's Y is negated because grid rows run toward
            // negative Z.
            m_EndPos = ballTile.Transform.Position + new Vector3(step.X, 0f, -step.Y) * power;
        }
        else
        {
            Log.Warning("ball didn't have unit or tile while preparing line to draw");
            m_EndPos = m_StartPos + new Vector3(step.X, 0f, -step.Y);
        }

        if (holder != null)
        {
            // A missing end tile counts as unclickable too, so a kick beyond the grid gets that
            // colour.
            bool unclickable = m_IsKickMarkerUnclickable || end is not { CanBeTarget: true };
            m_KickUnderlineMaterial?.Color = unclickable ? m_UnclickableMarkerColor : holder.FirstMarkerColor;
        }

        if (ballTile != null)
        {
            OnKickLineDraw.Invoke(direction, ballTile, end);
        }

        // Beyond the grid the line is as long as the kick.
        int endDistance = end != null ? DirectionHelper.GetDistanceBetweenTiles(ballTile, end) : power;
        // A timer of zero makes the first batch due at once, in the next late pass.
        m_Timer = m_PrevTimer = 0f;
        m_AnimateLine = true;
        m_DottedLineTransitionDistance = m_DottedLineTransitionTile != null
            ? DirectionHelper.GetDistanceBetweenTiles(ballTile, m_DottedLineTransitionTile)
            : endDistance;
        // An end 3 tiles away gives 90 steps. If the dots begin at tile 2, the switch ratio is 2 /
        // 3, which is reached at step 60.
        m_GroundKickSteps = KICK_GROUND_STEP * endDistance;
        m_GroundDotLineSwitchRatio = Ratio(m_DottedLineTransitionDistance, endDistance);
        m_HasLineSwitched = false;
        ClearLines();
        m_LineTrim = trim;
        m_LineOffset = lineOffset;
    }

    private void UpdateKickLine()
    {
        if (!m_AnimateLine)
        {
            return;
        }

        // At most one batch is added per frame, however long the frame was, so a slow frame rate
        // draws the line more slowly instead of catching up.
        bool isDue = m_Timer <= 0f
            || MathF.Floor(m_Timer / LINE_POINT_DRAW_INTERVAL) > MathF.Floor(m_PrevTimer / LINE_POINT_DRAW_INTERVAL);
        // Checking m_AnimateLine on every turn ends the batch as soon as the line is complete, so
        // the markers are shown once and no point follows.
        for (int i = 0; isDue && i < LINE_SINGLE_FRAME_POINTS && m_AnimateLine; i++)
        {
            if (m_KickType == EKickType.Ground)
            {
                AddGroundLinePoint(m_LineOffset);
            }
            else
            {
                AddAirLinePoint(m_LineOffset);
            }
        }

        m_PrevTimer = m_Timer;
        m_Timer += Clock.DeltaTime;
    }

    private void AddGroundLinePoint(int offset)
    {
        int n = offset + m_SolidPoints + m_DottedPoints;
        // With 90 steps, an offset of 5 and a trim of 10, steps 5 to 79 are drawn. The test for
        // zero steps also guards the division below.
        if (m_GroundKickSteps <= 0 || n >= m_GroundKickSteps - m_LineTrim)
        {
            StopAnimatingKickLine();
            return;
        }

        float ratio = Math.Clamp(n / (float)m_GroundKickSteps, 0f, 1f);
        Vector3 point = m_StartPos + (m_EndPos - m_StartPos) * ratio;
        if (m_DottedLineTransitionTile != null && ratio >= m_GroundDotLineSwitchRatio)
        {
            // The solid line takes the first dotted point too, so that the two meet.
            if (!m_HasLineSwitched)
            {
                // This point raises both counters, so the step after it is skipped: 60 is followed
                // by 62.
                SetKickLinePosition(point);
                m_HasLineSwitched = true;
            }

            m_DottedPoints++;
            m_DottedKickLine?.Points.Add(point);
        }
        else
        {
            SetKickLinePosition(point);
        }

        ShowInteractionMarksUpTo(point);
    }

    private void ShowInteractionMarksUpTo(Vector3 point)
    {
        ATile? dogTile = m_LevelMgr.CurrentUnit?.CurrentTile;
        // Both distances are taken from the current unit's tile, so a mark appears once the line
        // has passed its tile. Marks are only switched on here.
        float drawn = DirectionHelper.GetDistanceToTile(dogTile, point);
        foreach (ATile tile in KickInteractionTiles)
        {
            if (DirectionHelper.GetDistanceBetweenTiles(dogTile, tile) < drawn
                && !tile.IsMarkerVisible(ETileMarkerType.KickInteractionMark))
            {
                tile.SetMarkerVisible(ETileMarkerType.KickInteractionMark, true);
            }
        }
    }

    private void AddAirLinePoint(int offset)
    {
        int count = m_CurrentLineSourcePoints.Count;
        // An empty shape stops at once, which still brings up the markers.
        if (offset + m_SolidPoints >= count - m_LineTrim)
        {
            StopAnimatingKickLine();
            return;
        }

        // Starts one past the offset, so the shape's first point is left out. With 40 points and
        // no trim the last index is 40: its ratio is 1 and the lookup clamps it to point 39.
        int index = offset + m_SolidPoints + 1;
        float ratio = Ratio(index, count);
        SetKickLinePosition(IsPugKicker ? GetPositionOnLineForPug(ratio, index) : GetPositionOnLine(ratio, index));
    }

    /// <summary>Appends a point to the solid line, and its shadow to the underline.</summary>
    private void SetKickLinePosition(Vector3 point)
    {
        m_SolidPoints++;
        m_KickLine?.Points.Add(point);
        // A sideways line's shadow is lowered by 0.02. An up or down line's is shifted along Z
        // instead, by 0.15 on the ground and 0.03 in the air.
        Vector3 under = !DirectionHelper.IsVertical(m_LineDirection) ? point - new Vector3(0f, UNDERLINE_DROP, 0f)
            : point + new Vector3(
                0f, 0f, m_KickType == EKickType.Ground ? GROUND_UNDERLINE_SETBACK : AIR_UNDERLINE_SETBACK);
        m_KickLineUnderline?.Points.Add(under);
    }

    private void StopAnimatingKickLine()
    {
        // Cleared before the markers are shown, so IsAnimatingLine is already false while
        // ShowKickMarkers runs.
        m_AnimateLine = false;
        ShowKickMarkers();
    }
}
