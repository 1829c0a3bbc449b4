namespace Tovrana;

/// <summary>
/// Draws the board back to front: whatever belongs to a grid row gets <see cref="STEP"/> times that row plus the
/// offset of its layer, and what moves between rows gets an order in between.
/// </summary>
public sealed class SortingManager : Component
{
    public const int STEP = 100;

    public const int GOAL_BACK_SORTING_ORDER = -5;
    public const int MOVE_SELECTION_BACK_ORDER = 10;
    public const int KICK_SELECTION_BACK_ORDER = 10;
    public const int BACK_BUSH_ORDER = 40;
    public const int KICK_LINE_UNDER_UNIT_ORDER = 45;
    public const int BALL_UNDER_UNIT_ORDER = 47;
    public const int BALL_DEFAULT_ORDER = 50;
    public const int PLAYER_SORTING_ORDER = 50;
    public const int ENEMY_SORTING_ORDER = 60;
    public const int BALL_OVER_UNIT_ORDER = 65;
    public const int FRONT_BUSH_ORDER = 70;
    public const int KICK_LINE_OVER_UNIT_ORDER = 80;
    public const int GOAL_FRONT_SORTING_ORDER = 90;
    public const int X_KICK_MARKER_ORDER = 93;
    public const int SELECTION_FRONT_ORDER = 95;

    /// <summary>
    /// The row at which a kick line that leaves the grid downwards sorts, unless the field reaches it.
    /// </summary>
    private const int OFF_FIELD_ROW = 20;

    private readonly AEventBinder m_Binder = new();
    private LevelManager m_LevelMgr = null!;

    private Ball? Ball => m_LevelMgr.CurrentLevel?.Ball;

    public void Initialize()
    {
        GameManager game = AppManager.Instance.Game!;
        m_LevelMgr = game.LevelMgr;
        m_Binder.Bind(m_LevelMgr.OnLevelLoaded, HandleLevelLoaded);
        m_Binder.Bind(m_LevelMgr.SelectionMarker.OnSelectionChanged, HandleSelectionMarkerMoved);
        m_Binder.Bind(m_LevelMgr.FieldMgr?.KickSelectionMarker?.OnSelectionChanged, HandleKickSelectionMarkerMoved);
        m_Binder.Bind(m_LevelMgr.FieldMgr?.OnKickLineDraw, HandleKickLineDraw);
        m_Binder.Bind(game.Undo?.OnUndoRestore, HandleUndo);
    }

    public void Uninitialize() => m_Binder.Unbind();

    public void AssignDefaultSortingOrders(Level level)
    {
        SetUnitsSortOrder(level);
        foreach (ATile tile in level.Tiles)
        {
            (tile as GoalTile)?.SetSortingOrder(STEP, GOAL_BACK_SORTING_ORDER, GOAL_FRONT_SORTING_ORDER);
            tile.SetFailKickOrder(Order(tile, X_KICK_MARKER_ORDER));
        }
    }

    public void SetUnitsSortOrder(Level level)
    {
        level.EnemyUnits.ForEach(static enemy => enemy.SetDefaultSortingOrder(STEP, ENEMY_SORTING_ORDER));
        level.PlayerUnits.ForEach(static dog => dog.SetDefaultSortingOrder(STEP, PLAYER_SORTING_ORDER));
    }

    /// <summary>Sorts a unit that has come to rest, and the ball it carries.</summary>
    public void RefreshUnitSortOrder(AUnit unit)
    {
        if (unit.CurrentTile is { } tile)
        {
            unit.SetSortingOrder(Order(tile, LayerOf(unit)));
        }

        if (unit is PlayerUnit { Ball: not null })
        {
            SetBallSortingOrder();
        }
    }

    /// <summary>Sorts a unit, and the ball it carries, part of the way through a step.</summary>
    public void UpdateUnitSortOrder(AUnit unit, float ratio, EDirection direction, ATile startTile)
    {
        unit.SetSortingOrder(OrderDuringStep(Order(startTile, LayerOf(unit)), direction, ratio));
        if (unit is PlayerUnit { Ball: { } ball })
        {
            UpdateBallSortingOrderAfterMove(ball, ratio, startTile, direction);
        }
    }

    public void UpdateBallSortingOrderAfterMove(Ball ball, float ratio, ATile startTile, EDirection direction) =>
        ball.SetSortingOrder(OrderDuringStep(Order(startTile, CarriedBallLayer(direction)), direction, ratio));

    /// <summary>Sorts the ball at rest, loose or carried.</summary>
    public void SetBallSortingOrder()
    {
        if (Ball is { CurrentTile: { } tile } ball)
        {
            int layer = ball.CurrentUnit is { } dog ? CarriedBallLayer(dog.LastDirection) : BALL_DEFAULT_ORDER;
            ball.SetSortingOrder(Order(tile, layer));
        }
    }

    /// <summary>Sorts the ball at the end of a kick that went in that direction.</summary>
    public void SetBallSortingOrder(ATile tile, EDirection direction) =>
        Ball?.SetSortingOrder(ArrivalOrder(tile, direction));

    /// <summary>Sorts the ball in flight. A sideways kick keeps its order until it ends.</summary>
    public void UpdateBallSortingOrder(Ball ball, float ratio, ATile startTile, ATile endTile)
    {
        EDirection direction = DirectionHelper.GetDirectionFromTwoTiles(startTile, endTile);
        if (DirectionHelper.IsVertical(direction))
        {
            int start = Order(startTile, CarriedBallLayer(direction));
            ball.SetSortingOrder(Between(start, ArrivalOrder(endTile, direction), ratio));
        }
    }

    public void SetEnemyMarkerSortingOrder(SelectionMarker? marker, ATile? tile)
    {
        if (tile != null)
        {
            marker?.SetMarkerSortingOffset(Order(tile, 0), MOVE_SELECTION_BACK_ORDER, SELECTION_FRONT_ORDER);
        }
    }

    public void SetOutOfBoundsMarkerOrder(GroundKickMarker marker) =>
        marker.SetSortingOrder(FRONT_BUSH_ORDER + STEP * MathEx.RoundToInt(Math.Abs(marker.Transform.Position.Z)));

    internal static int GetKickLineOrder(EDirection direction, ATile startTile, ATile? endTile)
    {
        Level level = startTile.Level;
        return direction switch
        {
            EDirection.Up => Order(startTile, KICK_LINE_UNDER_UNIT_ORDER),
            EDirection.Down => STEP * (endTile?.Y ?? Math.Max(OFF_FIELD_ROW, level.YSize)) + KICK_LINE_UNDER_UNIT_ORDER,

            // A shot that flies over the goal is drawn over it.
            EDirection.Right when endTile == null && startTile.Y == level.GetGoalTile()?.Y =>
                Order(startTile, SELECTION_FRONT_ORDER),
            _ => Order(startTile, KICK_LINE_OVER_UNIT_ORDER),
        };
    }

    private static int Order(ATile tile, int layer) => STEP * tile.Y + layer;

    private static int LayerOf(AUnit unit) => unit.IsPlayer ? PLAYER_SORTING_ORDER : ENEMY_SORTING_ORDER;

    private static int CarriedBallLayer(EDirection facing) =>
        facing == EDirection.Up ? BALL_UNDER_UNIT_ORDER : BALL_OVER_UNIT_ORDER;

    /// <summary>Whoever receives the ball turns to face where it came from.</summary>
    private static int ArrivalOrder(ATile tile, EDirection direction) => tile.CurrentUnit == null
        ? Order(tile, BALL_DEFAULT_ORDER)
        : Order(tile, CarriedBallLayer(DirectionHelper.GetOppositeDirection(direction)));

    private static int OrderDuringStep(int start, EDirection direction, float ratio) =>
        Between(start, start + STEP * DirectionHelper.GetOffset(direction).Y, ratio);

    private static int Between(int from, int to, float ratio) => MathEx.RoundToInt(MathEx.Lerp(from, to, ratio));

    private void HandleLevelLoaded(Level level)
    {
        AssignDefaultSortingOrders(level);
        SetBallSortingOrder();
    }

    private void HandleUndo()
    {
        if (m_LevelMgr.CurrentLevel is { } level)
        {
            SetUnitsSortOrder(level);
            SetBallSortingOrder();
        }
    }

    private void HandleSelectionMarkerMoved(ATile tile) => SetEnemyMarkerSortingOrder(m_LevelMgr.SelectionMarker, tile);

    // One above the move marker, for when both frame the same row.
    private void HandleKickSelectionMarkerMoved(ATile tile) => m_LevelMgr.FieldMgr?.KickSelectionMarker
        ?.SetMarkerSortingOffset(Order(tile, 0), KICK_SELECTION_BACK_ORDER + 1, SELECTION_FRONT_ORDER + 1);

    private void HandleKickLineDraw(EDirection direction, ATile startTile, ATile? endTile) =>
        m_LevelMgr.FieldMgr?.SetKickLineSortOrder(GetKickLineOrder(direction, startTile, endTile));
}
