/*
 * Traces the selected dog's kick over the grid, keeps the outcome in fields and turns those fields
 * into visible markers. MarkKickableTile settles start and direction, then rolls a ground kick
 * through WalkGroundKick or tests one landing tile through CheckAirKick. Both judge a tile with
 * IsEndOfKick, which asks the enemies through IsSafeToRollOver. ShowKickMarkers reads the stored
 * end tile, kicker and flags, so it depends on a finished trace.
 */
namespace Tovrana;

// Where the selected dog's kick would end, and the markers on its way.
public partial class FieldManager
{
    /// <summary>A back-air pass along a column stops this many line points short of what a pass would.</summary>
    private const int BACK_AIR_VERTICAL_TRIM = 5;

    private void MarkKickableTile(ATile? start, EDirection direction)
    {
        // Runs before the guard, so a call without a ball, tile or level still removes the
        // previous marking. The trace only adds to the lists emptied here.
        ClearKickableTiles();
        PlayerUnit? kicker = m_LevelMgr.CurrentUnit;
        start ??= kicker?.CurrentTile;
        if (kicker?.Ball is not { } ball || start == null || Level is not { } level)
        {
            return;
        }

        m_CurrentLineSourcePoints = kicker.GetV2LineSource();
        m_CurrentPugDownLineSource = kicker.GetV2LineSourceDown();
        EKickType kickType = kicker.Data.KickType;
        if (direction == EDirection.None)
        {
            direction = kicker.LastDirection;
        }

        // A back-air kick flies behind the dog: asked for Right, it is traced to the Left.
        if (kickType == EKickType.BackAir)
        {
            direction = DirectionHelper.GetOppositeDirection(direction);
        }

        Vector2Int step = DirectionHelper.GetVectorFromDirection(direction);
        direction = DirectionHelper.GetDirectionFromVector(step);
        // IsEndOfKick only raises these flags and reads the kick type and line direction from
        // their fields, so all five must be set before the trace.
        m_KickLineOutOfBounds = m_EnableTileKickMarker = m_IsKickMarkerUnclickable = false;
        m_KickType = kickType;
        m_LineDirection = direction;

        // The direction is already reversed here, so both cases are a kick asked for as Down: Air
        // keeps Down, BackAir has turned it into Up.
        bool isDownLine = (kickType == EKickType.Air && direction == EDirection.Down)
            || (kickType == EKickType.BackAir && direction == EDirection.Up);
        int lineOffset = isDownLine ? kicker.DownLineOffset : kicker.LineOffset;
        int trim = 0;
        // An air kick tests a single tile: with kick power 3 it is the third from the start, and
        // whatever stands on the two between is ignored.
        ATile? end = kickType == EKickType.Ground
            ? WalkGroundKick(level, start, step, kicker, ref trim)
            : CheckAirKick(level.GetTileOffset(start, step * KickDistance(kicker)), kicker, ref trim);

        m_KickMarkerTile = end;
        m_KickMarkerUnit = kicker;
        PrepareKickLineToDraw(ball, end, direction, trim, lineOffset);
    }

    /// <summary>An air kick always flies its kick power; one that could not leave the dog would have no line.</summary>
    private static int KickDistance(PlayerUnit kicker) => Math.Max(1, kicker.GetKickPower());

    /// <summary>
    /// Rolls the ball tile by tile until something ends its line. The walk never leaves the grid, whatever tile it
    /// starts from.
    /// </summary>
    private ATile WalkGroundKick(Level level, ATile start, Vector2Int step, PlayerUnit kicker, ref int trim)
    {
        ATile previous = start;
        // A straight roll needs no more steps than the longer side, 7 on a 7 by 5 grid. If the
        // first step already leaves the grid, the start tile is the end.
        int longestWalk = Math.Max(level.XSize, level.YSize);
        for (int distance = 1; distance <= longestWalk; distance++)
        {
            if (level.GetTileOffset(start, step * distance) is not { } tile)
            {
                break;
            }

            if (IsEndOfKick(tile, step, kicker, ref trim))
            {
                return tile;
            }

            previous = tile;
        }

        return previous;
    }

    /// <summary>The landing tile of an air kick, or none beyond the grid.</summary>
    private ATile? CheckAirKick(ATile? tile, PlayerUnit kicker, ref int trim)
    {
        if (tile != null)
        {
            // The result is dropped because an air kick ends here in any case; the call matters
            // for the flags, the kickable tile and the trim.
            IsEndOfKick(tile, DirectionHelper.GetVectorFromDirection(m_LineDirection), kicker, ref trim);
        }

        return tile;
    }

    /// <summary>Marks one tile of the kick's way.</summary>
    /// <returns>Whether the line ends on it.</returns>
    private bool IsEndOfKick(ATile tile, Vector2Int step, PlayerUnit kicker, ref int trim)
    {
        bool isGround = m_KickType == EKickType.Ground;
        bool isGoal = tile.Data.Type == ETileType.Goal;
        if (!tile.CanBeTarget)
        {
            m_KickLineOutOfBounds = m_EnableTileKickMarker = true;
            return true;
        }

        if (tile.CurrentUnit is PlayerUnit)
        {
            m_EnableTileKickMarker = true;
            if (isGround && !isGoal)
            {
                tile.SetKickMarkerRotation(step);
            }

            m_KickableTiles.Add(tile);
            bool isBackAirColumn = m_KickType == EKickType.BackAir && DirectionHelper.IsVertical(m_LineDirection);
            // With a UnitLineTrim of 12, a back-air pass up or down is trimmed by 7, any other
            // pass by 12.
            trim = kicker.UnitLineTrim - (isBackAirColumn ? BACK_AIR_VERTICAL_TRIM : 0);
            return true;
        }

        if (tile.CurrentUnit != null)
        {
            m_IsKickMarkerUnclickable = true;
            return true;
        }

        if (!isGround || isGoal)
        {
            m_EnableTileKickMarker = true;
            if (isGround)
            {
                tile.SetKickMarkerRotation(step);
            }

            m_KickableTiles.Add(tile);
            trim = isGoal ? kicker.GoalLineTrim : 0;
            return true;
        }

        // Only a ground kick over an empty tile other than the goal gets this far. One enemy's
        // refusal ends the line on this tile, which is not added to the kickable ones.
        if (!IsSafeToRollOver(tile, kicker))
        {
            m_IsKickMarkerUnclickable = m_KickLineOutOfBounds = m_EnableTileKickMarker = true;
            return true;
        }

        tile.SetKickMarkerRotation(step);
        // Stays raised for the rest of the roll, so a ball that reaches the edge of the grid still
        // gets a marker on its last tile.
        m_EnableTileKickMarker = true;
        return false;
    }

    /// <summary>Asks every enemy in level order; they also ask for the "!" marks and for the dotted rest.</summary>
    private bool IsSafeToRollOver(ATile tile, PlayerUnit kicker)
    {
        foreach (AEnemyUnit enemy in Level!.EnemyUnits)
        {
            bool isSafe = enemy.IsTileSafeToMarkKick(
                tile, m_LineDirection, kicker, out bool markInteraction, out bool dotLine);
            // Tested before the transition tile is set below, so the tile where the dots begin can
            // still get its mark, while later tiles cannot. Two enemies may name the same tile,
            // hence the Contains check.
            if (m_DottedLineTransitionTile == null && markInteraction && !KickInteractionTiles.Contains(tile))
            {
                KickInteractionTiles.Add(tile);
            }

            if (dotLine && m_DottedLineTransitionTile == null)
            {
                m_DottedLineTransitionTile = tile;
            }

            if (!isSafe)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Shows the markers of the finished line on its end, or the cross beyond the grid.</summary>
    private void ShowKickMarkers()
    {
        if (m_KickMarkerTile.OrNull() is not { } end)
        {
            ShowTemporaryMarker();
            return;
        }

        Color kickerColor = m_KickMarkerUnit?.FirstMarkerColor ?? Color.White;
        // The trace may start from a tile other than the kicker's own and so meet the kicker
        // itself, which must not be outlined as a receiver.
        if (end.CurrentUnit is PlayerUnit receiver && receiver != m_KickMarkerUnit)
        {
            Color passColor = m_LevelMgr.CurrentUnit?.FirstMarkerColor ?? kickerColor;
            receiver.SetPassOutlineActive(true);
            receiver.SetPassOutlineColor(passColor, passColor);
        }

        EnableKickMarker(end, kickerColor);
        if (!m_EnableTileKickMarker)
        {
            return;
        }

        if (m_KickLineOutOfBounds)
        {
            end.SetMarkerVisible(ETileMarkerType.KickOutOfBounds, true);
            return;
        }

        // An unclickable end gets here only when a unit other than a dog stops the ball; an
        // enemy's refusal also sets the out-of-bounds flag and has returned above.
        ETileMarkerType type = m_IsKickMarkerUnclickable ? ETileMarkerType.KickOutOfBounds
            : m_KickType == EKickType.Ground ? ETileMarkerType.GroundKick
            : ETileMarkerType.AirKick;
        if (type != ETileMarkerType.KickOutOfBounds && m_KickMarkerUnit != null)
        {
            end.SetMarkerFrames(type, m_KickMarkerUnit.MarkerSprites);
        }

        end.SetMarkerColor(type, m_IsKickMarkerUnclickable ? m_UnclickableMarkerColor : kickerColor);
        end.SetMarkerVisible(type, true);
        end.SetMarkerOffset(type, end.CurrentUnit is PlayerUnit);
    }

    private void EnableKickMarker(ATile end, Color kickerColor)
    {
        if (KickSelectionMarker is not { } marker || end.Data.Type == ETileType.Border
            || !m_GameMgr.IsTrailerModeInactive)
        {
            return;
        }

        marker.SetMarkerSize(end.Data.Type == ETileType.Goal);
        marker.SetMarker(end, animateMove: false);
        marker.Show();
        marker.SetColor(m_IsKickMarkerUnclickable ? m_UnclickableMarkerColor : kickerColor);
    }

    /// <summary>The cross where an air kick would land beyond the grid.</summary>
    private void ShowTemporaryMarker()
    {
        if (m_OutOfBoundsMarkerTemplate.OrNull() is not { } template || m_KickMarkerUnit?.CurrentTile is not { } from)
        {
            return;
        }

        // No tile exists out there, so the landing is computed again. From (6, 2) with step (1, 0)
        // and distance 3 it is (9, 2), placed at local (9, 0, -2) because grid Y runs along
        // negative Z.
        Vector2Int landing = from.Position + DirectionHelper.GetVectorFromDirection(m_LineDirection)
            * KickDistance(m_KickMarkerUnit);
        GroundKickMarker marker = m_TemporaryMarker = template.Instantiate(m_LevelMgr.FieldDir);
        marker.Transform.LocalPosition = new Vector3(landing.X, 0f, -landing.Y);
        marker.Initialize(null);
        marker.SetMarkerRotation(m_LineDirection);
        marker.SetActive(true);
        m_LevelMgr.SortingMgr.SetOutOfBoundsMarkerOrder(marker);
    }
}
