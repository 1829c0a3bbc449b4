namespace Tovrana;

/// <summary>The player's turn: the current dog's path, its steps, the kick request and the dog switch.</summary>
/// <remarks>
/// A step is drawn (queued, with the stamina it leaves shown at the path end), then executed (its actions play), then
/// done; steps play one at a time in drawing order while the player may draw on. The turn's requests are ignored while
/// this state is not the current one.
/// </remarks>
public sealed partial class LevelPlayMoveUnitState() : AGameState(EStateID.PlayMoveUnit)
{
    public readonly AEvent<List<ATile>> OnKickRequested = new();
    public readonly AEvent OnFailed = new();
    public readonly AEvent<PlayerUnit> OnDifferentUnitRequested = new();
    public readonly AEvent OnUndoRequested = new();
    public readonly AEvent OnRestartRequested = new();
    public readonly AEvent OnExitRequested = new();
    public readonly AEvent OnNextLevelRequested = new();
    public readonly AEvent OnPrevLevelRequested = new();

    /// <summary>The steps drawn and not yet executed, first to last.</summary>
    private readonly Queue<ATile> m_Path = new();
    private readonly List<ATile> m_NoKickableTiles = [];

    private InputManager? m_InputMgr;
    private GameUIManager? m_UI;
    private ActionManager? m_ActionMgr;
    private UndoManager? m_Undo;
    private LevelManager? m_LevelMgr;
    private FieldManager? m_FieldMgr;
    private AudioManager? m_AudioMgr;

    private PlayerUnit? m_Unit;
    private ATile? m_PreviousTile;
    private ATile? m_CurrentTile;
    private int m_CurrentStamina;
    private EDirection m_CurrentDirection;
    private bool m_IsBallPickedUp;
    private List<ATile> m_MovableTiles = [];
    private List<ATile> m_KickableTiles = [];

    /// <summary>The tile of the step being executed, to tell whether the dog ended there.</summary>
    private ATile? m_ExecutingTile;

    // The handlers bound on every entry, made once, so that the entry after each request makes no garbage.
    private Action<EActionResult>? m_OnActionFinished;
    private Action? m_OnUndoClicked;
    private Action? m_OnRestartClicked;
    private Action? m_OnMenuClicked;
    private Action? m_OnNextLevelClicked;
    private Action? m_OnPrevLevelClicked;
    private Action<PlayerUnit>? m_OnPortraitClicked;

    /// <summary>The dog being moved.</summary>
    public PlayerUnit? Unit => m_Unit;

    /// <summary>The end of the drawn path; the dog's tile when nothing is drawn.</summary>
    public ATile? PathEnd => m_CurrentTile;

    /// <summary>The tile before the path end.</summary>
    public ATile? PreviousTile => m_PreviousTile;

    /// <summary>The stamina the dog will have at the path end.</summary>
    public int PathEndStamina => m_CurrentStamina;

    /// <summary>The way the dog will face at the path end.</summary>
    public EDirection PathEndDirection => m_CurrentDirection;

    /// <summary>Whether the dog holds the ball or its path crosses the ball's tile.</summary>
    public bool IsBallPickedUp => m_IsBallPickedUp;

    /// <summary>The steps drawn and not yet executed.</summary>
    public int QueuedStepCount => m_Path.Count;

    /// <summary>The tiles marked as the next steps.</summary>
    public IReadOnlyList<ATile> MovableTiles => m_MovableTiles;

    /// <summary>The tiles marked as the kick's target.</summary>
    public IReadOnlyList<ATile> KickableTiles => m_KickableTiles;

    private bool IsCurrent => ParentFSM?.CurrentStateId == Id;

    private bool IsExecuting => m_ActionMgr?.IsExecuting == true;

    /// <summary>Tries to extend the path by one step to the tile.</summary>
    public void MoveCursorToTile(ATile? tile)
    {
        if (!IsCurrent || tile == null || m_Unit == null || m_LevelMgr == null || m_CurrentTile is not { } end
            || tile == end || !m_MovableTiles.Contains(tile) || m_Path.Contains(tile))
        {
            return;
        }

        EDirection direction = DirectionHelper.GetDirectionFromTwoTiles(end, tile);
        if (m_CurrentStamina <= 0)
        {
            m_LevelMgr.ShakeMarker(direction);
            m_LevelMgr.AnimateMarkerLabel(true);
            return;
        }

        if (IsTileSafeToMarkMove(tile, direction, out bool enter) || enter)
        {
            m_CurrentStamina--;
            m_CurrentDirection = direction;
            AddToPath(tile);
            if (!IsCurrent)
            {
                // The step was resolved at once and failed.
                return;
            }

            m_UI?.DisplayCurrentStamina(
                m_CurrentStamina, m_CurrentTile, m_Unit, animateZero: false, allowAnimation: true, animateScale: true);
        }
        else
        {
            m_LevelMgr.ShakeMarker(direction);
        }

        MarkMovableTiles(m_CurrentTile);
    }

    /// <summary>
    /// Asks the enemies in level order whether the step may be drawn. The first that refuses ends the walk, and
    /// <paramref name="enter"/> tells whether the dog would walk on all the same.
    /// </summary>
    public bool IsTileSafeToMarkMove(ATile? target, EDirection direction, out bool enter)
    {
        enter = false;
        foreach (AEnemyUnit enemy in m_LevelMgr?.CurrentLevel?.EnemyUnits ?? [])
        {
            if (!enemy.IsTileSafeToMarkWalk(target, direction, m_Unit, m_IsBallPickedUp, out EActionResult potential))
            {
                enter = potential == EActionResult.Continue;
                return false;
            }
        }

        return true;
    }

    /// <summary>Builds the kick's path and asks for it.</summary>
    public void RequestKick()
    {
        if (!IsCurrent || m_Path.Count > 0 || IsExecuting || m_Unit?.Ball == null)
        {
            return;
        }

        if (m_KickableTiles.Count == 0)
        {
            m_FieldMgr?.KickSelectionMarker?.ShakeMarker(EDirection.None);
            return;
        }

        if (FindKickPath() is { } path)
        {
            OnKickRequested.Invoke(path);
        }
    }

    /// <summary>Asks for another dog, unless it is the current one or a queue runs.</summary>
    public void RequestUnit(PlayerUnit? unit)
    {
        if (IsCurrent && unit != null && unit != m_Unit && !IsExecuting)
        {
            OnDifferentUnitRequested.Invoke(unit);
        }
    }

    /// <summary>The next (+1) or previous (-1) dog in the level's order.</summary>
    public void HandleDifferentUnitRequested(int step)
    {
        if (!IsCurrent || IsExecuting || m_LevelMgr?.CurrentLevel?.PlayerUnits is not { Count: >= 2 } dogs)
        {
            return;
        }

        int index = (dogs.IndexOf(m_Unit!) + step) % dogs.Count;
        RequestUnit(dogs[index < 0 ? index + dogs.Count : index]);
    }

    /// <summary>Asks for an undo, unless a queue runs.</summary>
    public void HandleUndoRequested()
    {
        if (IsCurrent && !IsExecuting)
        {
            OnUndoRequested.Invoke();
        }
    }

    /// <summary>Asks for a restart, unless a queue runs.</summary>
    public void HandleRestartRequested()
    {
        if (IsCurrent && !IsExecuting)
        {
            OnRestartRequested.Invoke();
        }
    }

    public void HandleExitRequested() => OnExitRequested.Invoke();

    public void HandleNextLevelRequested() => OnNextLevelRequested.Invoke();

    public void HandlePrevLevelRequested() => OnPrevLevelRequested.Invoke();

    public void HandleUnitPortraitClicked(PlayerUnit? unit) => RequestUnit(unit);

    protected override void HandleEnter(AState? prevState)
    {
        GameManager? game = AppManager.Instance.Game;
        m_InputMgr = AppManager.Instance.Input;
        m_AudioMgr = AppManager.Instance.Audio;
        m_UI = game?.UI;
        m_ActionMgr = game?.ActionMgr;
        m_Undo = game?.Undo;
        m_LevelMgr = game?.LevelMgr;
        m_FieldMgr = m_LevelMgr?.FieldMgr;
        SetDefaultValues();
        MarkMovableTiles(m_CurrentTile);
        MarkKickableTile(m_CurrentTile, m_Unit?.LastDirection ?? EDirection.None);

        m_Binder.Bind(m_ActionMgr?.OnActionQueueFinished, m_OnActionFinished ??= HandleActionFinished);
        m_Binder.Bind(m_InputMgr.OnInputModeChanged, HandleInputModeChanged);
        UIUndoPanel? undoPanel = m_UI?.UndoPanel;
        m_Binder.Bind(undoPanel?.UndoButton?.OnClicked, m_OnUndoClicked ??= HandleUndoRequested);
        m_Binder.Bind(undoPanel?.RestartButton?.OnClicked, m_OnRestartClicked ??= HandleRestartRequested);
        m_Binder.Bind(undoPanel?.MenuButton?.OnClicked, m_OnMenuClicked ??= HandleExitRequested);
        m_Binder.Bind(m_UI?.LevelMainPanel?.NextLevelButton?.OnClicked, m_OnNextLevelClicked ??= HandleNextLevelRequested);
        m_Binder.Bind(m_UI?.LevelMainPanel?.PrevLevelButton?.OnClicked, m_OnPrevLevelClicked ??= HandlePrevLevelRequested);
        IReadOnlyList<UIUnitPortrait> portraits = m_UI?.PortraitPanel?.Portraits ?? [];
        for (int i = 0; i < portraits.Count; i++)
        {
            m_Binder.Bind(portraits[i].OnUnitPortraitClicked, m_OnPortraitClicked ??= HandleUnitPortraitClicked);
        }

        SetUndoInteractable();
        m_LevelMgr?.SetMarkerActive(true);
        m_LevelMgr?.RefreshEnemies(null, false);
    }

    protected override void HandleUpdate() => UpdateTurnInput();

    /// <summary>Whatever was drawn and not executed is dropped; the steps taken become one undo sequence.</summary>
    protected override void HandleLeave(AState? nextState)
    {
        m_FieldMgr?.ClearKickableTiles();
        m_FieldMgr?.ClearAllPaths();
        m_UI?.HideUIStaminaDisplay();
        m_Unit?.SetFirstSprite(EUnitAnimationState.Idle, false);
        m_Unit?.ResetLogicPosition();
        m_Undo?.FinishSequence();
        m_Path.Clear();
        ResetInput();
    }

    /// <summary>
    /// Puts every input field back at its start: no drawing, no swipe, no hover, no kick or dog-change target, the
    /// swipe marker hidden, and the swipe-move setting read again. Runs on enter, when a refused step ends the drawing,
    /// and on leave.
    /// </summary>
    partial void ResetInput();

    /// <summary>Reads this frame's turn input: buttons, taps, drawing, swipes and the pad.</summary>
    partial void UpdateTurnInput();

    /// <summary>Sets <paramref name="isDrawing"/> while the player draws a path.</summary>
    partial void ReadDrawMode(ref bool isDrawing);

    private static void HandleInputModeChanged(EInputMode mode) { }

    /// <summary>The path starts afresh at the current dog, as it stands.</summary>
    private void SetDefaultValues()
    {
        m_Unit = m_LevelMgr?.CurrentUnit;
        m_Unit?.ResetLogicPosition();
        m_CurrentDirection = m_Unit?.LastDirection ?? EDirection.None;
        m_CurrentStamina = m_Unit?.Stamina ?? 0;
        m_IsBallPickedUp = m_Unit?.Ball != null;
        m_PreviousTile = m_CurrentTile = m_Unit?.CurrentTile;
        m_Path.Clear();
        ResetInput();
        SetStaminaDisplayMode();
    }

    private void AddToPath(ATile tile)
    {
        m_FieldMgr?.ClearKickableTiles();
        m_PreviousTile = m_CurrentTile;
        m_CurrentTile = tile;
        m_Path.Enqueue(tile);
        m_Unit!.SetLogicPosition(tile);
        m_LevelMgr!.SetMarker(tile, m_CurrentStamina, animateLabel: true, animateZero: true, animateMove: true);
        m_AudioMgr?.PlaySelectionMarkerSFX();
        m_FieldMgr?.AddPathPointToEnemyPaths(m_Unit, m_CurrentDirection, tile, blockPath: false);
        if (!m_IsBallPickedUp && m_LevelMgr.CurrentLevel?.Ball.OrNull() is { CurrentUnit: null } ball
            && ball.CurrentTile == tile)
        {
            m_IsBallPickedUp = true;
        }

        if (!IsExecuting)
        {
            ExecuteMoveAction();
        }
    }

    /// <summary>Executes the first queued step, with a snapshot before it; a refused step costs nothing.</summary>
    private void ExecuteMoveAction()
    {
        if (m_Path.Count == 0 || m_Unit == null || m_ActionMgr == null)
        {
            return;
        }

        m_FieldMgr?.ClearKickableTiles();
        m_Undo?.CreateSnapshot();
        m_Unit.DecreaseStamina(1);
        ATile tile = m_ExecutingTile = m_Path.Dequeue();
        if (m_ActionMgr.GenerateMoveActionQueue(tile, m_Unit.Ball != null, isVoluntary: true, currentUnitTile: null))
        {
            m_ActionMgr.ExecuteQueue();
            return;
        }

        // Its snapshot stays in the sequence: a later single undo over this point restores the same position once.
        SetDefaultValues();
        m_Unit.IncreaseStamina(1);
        m_CurrentStamina = m_Unit.Stamina;
        SelectionMarker marker = m_LevelMgr!.SelectionMarker;
        marker.SetStamina(m_CurrentStamina, animate: false, animateZero: true);
        marker.SetMarker(m_Unit.CurrentTile, animateMove: false);
        m_UI?.PortraitPanel?.SetStamina(m_CurrentStamina, m_Unit);
        m_Unit.SetFirstSprite(EUnitAnimationState.Idle, true);
        MarkMovableTiles(m_CurrentTile);
        if (m_Unit.Ball != null)
        {
            MarkKickableTile(m_CurrentTile, m_CurrentDirection);
        }

        m_LevelMgr.RefreshEnemies(null, true);
    }

    private void HandleActionFinished(EActionResult result)
    {
        if (m_Unit == null || m_LevelMgr == null)
        {
            return;
        }

        if (result != EActionResult.Continue)
        {
            m_Path.Clear();
            m_Unit.SetFirstSprite(EUnitAnimationState.Idle, false);
            m_Unit.ResetLogicPosition();
            ResetEnemies();
            OnFailed.Invoke();
            return;
        }

        if (m_Path.Count > 0 && m_Unit.CurrentTile != m_ExecutingTile)
        {
            // The dog slid on or stopped short: the rest of the path no longer starts where it stands.
            m_Path.Clear();
            m_FieldMgr?.ClearAllPaths();
        }

        if (m_Path.Count == 0)
        {
            m_Undo?.FinishSequence();
            m_Unit.ResetLogicPosition();
            m_Unit.SetFirstSprite(EUnitAnimationState.Idle, false);
            ResetEnemies();
            FollowUnit();
            MarkKickableTile(m_CurrentTile, m_CurrentDirection);
        }
        else
        {
            // The enemies take in the step just played before the next one's snapshot and answers.
            m_LevelMgr.RefreshEnemies(null, false);
            ExecuteMoveAction();
        }

        m_LevelMgr.RefreshEnemies(null, false);
        SetUndoInteractable();
    }

    /// <summary>After a step that ended elsewhere than drawn, the path end moves to where the dog stands.</summary>
    private void FollowUnit()
    {
        if (m_Unit == null || m_Unit.CurrentTile == m_CurrentTile)
        {
            return;
        }

        m_PreviousTile = m_CurrentTile = m_Unit.CurrentTile;
        m_CurrentDirection = m_Unit.LastDirection;
        m_CurrentStamina = m_Unit.Stamina;
        m_IsBallPickedUp = m_Unit.Ball != null;
        m_LevelMgr!.SetMarker(m_CurrentTile, m_CurrentStamina, animateLabel: false, animateZero: false, animateMove: false);
        MarkMovableTiles(m_CurrentTile);
    }

    private void ResetEnemies()
    {
        foreach (AEnemyUnit enemy in m_LevelMgr?.CurrentLevel?.EnemyUnits ?? [])
        {
            enemy.SetFirstSprite(EUnitAnimationState.Idle, false);
            enemy.ResetAfterActionsFinish();
        }
    }

    /// <summary>
    /// The kicker's tile, then each tile along the kick's way up to the marked target; none when the walk leaves the
    /// grid, or outruns an air kick's power, before it gets there.
    /// </summary>
    private List<ATile>? FindKickPath()
    {
        if (m_Unit?.CurrentTile is not { } start || m_LevelMgr?.CurrentLevel is not { } level)
        {
            return null;
        }

        ATile target = m_KickableTiles[^1];
        EKickType kickType = m_Unit.Data.KickType;
        Vector2Int offset = DirectionHelper.GetOffset(m_CurrentDirection);
        if (kickType == EKickType.BackAir)
        {
            offset = -offset;
        }

        bool isAir = kickType is EKickType.Air or EKickType.BackAir;

        // As the marking has it, an air kick flies at least one tile.
        int power = Math.Max(1, m_Unit.GetKickPower());
        int longestWalk = offset == Vector2Int.Zero ? 0 : Math.Max(level.XSize, level.YSize);
        List<ATile> path = [];
        for (int i = 0; i <= longestWalk && !(isAir && i > power); i++)
        {
            if (level.GetTileOffset(start, offset * i) is not { } tile)
            {
                break;
            }

            path.Add(tile);
            if (tile == target)
            {
                return path;
            }
        }

        return null;
    }

    private void MarkMovableTiles(ATile? start) => m_MovableTiles = start != null && m_FieldMgr != null
        ? m_FieldMgr.MarkMovableTiles(start)
        : [];

    private void MarkKickableTile(ATile? start, EDirection direction) =>
        m_KickableTiles = m_Unit?.Ball != null && m_FieldMgr != null
            ? m_FieldMgr.MarkKickableTiles(start, direction)
            : m_NoKickableTiles;

    /// <summary>While a finger draws, the stamina follows it on the HUD; otherwise the marker's label shows it.</summary>
    private void SetStaminaDisplayMode()
    {
        bool isDrawing = false;
        ReadDrawMode(ref isDrawing);
        if (isDrawing && m_InputMgr?.CurrentDevice == EInputDevice.Touch)
        {
            m_UI?.ShowUIStaminaDisplay();
            m_UI?.DisplayCurrentStamina(
                m_CurrentStamina, m_CurrentTile, m_Unit, animateZero: false, allowAnimation: false, animateScale: true);
            m_LevelMgr?.HideMarkerStaminaDisplay();
        }
        else
        {
            m_UI?.HideUIStaminaDisplay();
            m_LevelMgr?.ShowMarkerStaminaDisplay();
        }
    }

    private void SetUndoInteractable() => m_UI?.UndoPanel?.SetUndoButtonActive(m_Undo is { IsStackEmpty: false });
}
