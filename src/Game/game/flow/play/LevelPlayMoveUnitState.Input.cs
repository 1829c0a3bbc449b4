namespace Tovrana;

/// <summary>The turn's input: mapped buttons, a tap on the field, drawing, swiping, and the pad's steps.</summary>
public sealed partial class LevelPlayMoveUnitState
{
    public const float SWIPE_THRESHOLD = 100f;
    public const float SWIPE_FLEX_THRESHOLD = 1.2f;
    public const float SWIPE_FLEX_SPEED = 3000f;

    /// <summary>Seconds between the steps of a held swipe.</summary>
    private const float SWIPE_STEP_DELAY = 0.4f;

    /// <summary>A swipe offset shorter than this has no direction.</summary>
    private const float MIN_SWIPE_LENGTH = 0.00001f;

    private bool m_IsInputModeSwipe;
    private bool m_DrawMode;
    private bool m_SwipeMode;
    private Vector2 m_SwipeStartPos;
    private float m_SwipeThrottleTimer;
    private ATile? m_KickTarget;
    private PlayerUnit? m_UnitChangeTarget;
    private ATile? m_CurrentHoverTile;

    /// <summary>Set once a swipe has stepped: until the lift, a tap remembers nothing to kick or select.</summary>
    private bool m_HasSwipeStepped;

    /// <summary>Counts the entries, so that input stops for the frame once a request has left or re-entered.</summary>
    private int m_InputEntry;

    /// <summary>Hears every turn request the input makes, by operation name and argument, before it is made.</summary>
    internal Action<string, object?>? InputTrace { get; set; }

    private UIGameSwipeMarker? SwipeMarker => m_UI?.SwipeMarker;

    /// <summary>Ends a swipe: the marker hidden, swiping off, no wait for the next step.</summary>
    public void FinishSwipeMode()
    {
        SwipeMarker?.HideDisplay();
        m_SwipeMode = false;
        m_HasSwipeStepped = false;
        m_SwipeThrottleTimer = 0f;
    }

    /// <summary>The tile one step from the path end, or none beyond the grid.</summary>
    public ATile? GetTileWithVector(Vector2Int vector) => m_CurrentTile?.Level.GetTileOffset(m_CurrentTile, vector);

    /// <summary>The tile one step from the dog's own tile, or none beyond the grid.</summary>
    public ATile? GetTileWithVectorFromUnit(Vector2Int vector) =>
        m_Unit?.CurrentTile?.Level.GetTileOffset(m_Unit.CurrentTile, vector);

    /// <summary>Undoes the hover lighting of the remembered tile, and forgets it.</summary>
    public void ClearHoverTile()
    {
        if (m_CurrentHoverTile == null)
        {
            return;
        }

        if (m_CurrentHoverTile.CurrentUnit is PlayerUnit dog && dog != m_Unit)
        {
            dog.SetOutlineColors(Color.White, false);
        }
        else if (m_Unit != null)
        {
            m_CurrentHoverTile.UpdateOnHover(m_Unit.Data.KickType, m_Unit.FirstMarkerColor, false);
        }

        m_CurrentHoverTile = null;
    }

    /// <summary>The swipe for one frame of this touch list. No touch, two or a cancelled one take no step.</summary>
    internal void UpdateInputSwipe(ReadOnlySpan<Touch> touches)
    {
        if (!m_SwipeMode && touches.Length > 0)
        {
            TryEnableSwipeMode(touches[0].Position);
        }

        if (!m_SwipeMode)
        {
            return;
        }

        if (touches.Length == 1 && touches[0].Phase != TouchPhase.Canceled)
        {
            Vector2 offset = FollowFinger(touches[0].Position);
            SwipeMarker?.SetSwipeOffset(offset);
            if (m_SwipeThrottleTimer <= 0f)
            {
                HandleSwipeModeMovement(offset);
            }

            m_SwipeThrottleTimer -= Clock.DeltaTime;
        }

        if (IsTouchOver(touches))
        {
            FinishSwipeMode();
        }
    }

    /// <summary>Tells whether no finger or more than one touches, or the first has ended or was cancelled.</summary>
    private static bool IsTouchOver(ReadOnlySpan<Touch> touches) =>
        touches.Length != 1 || touches[0].Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>The object a ray from the main camera through a screen point hits first, if any.</summary>
    private static SceneObject? CastAt(Vector2 screenPosition) =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(screenPosition), out RaycastHit hit)
            ? hit.Collider.SceneObject
            : null;

    partial void ResetInput()
    {
        m_InputEntry++;
        m_IsInputModeSwipe = AppManager.Instance.Settings.InputMoveUnit;
        m_DrawMode = false;
        m_SwipeStartPos = Vector2.Zero;
        m_CurrentHoverTile = null;
        ClearActionTargets();
        FinishSwipeMode();
    }

    partial void UpdateTurnInput()
    {
        int entry = m_InputEntry;
        ReadOnlySpan<Touch> touches = Engine.Input.Touches;
        UpdateInput();
        if (HasLeft(entry))
        {
            return;
        }

        UpdateClickRaycast(touches);
        if (HasLeft(entry))
        {
            return;
        }

        if (m_IsInputModeSwipe)
        {
            UpdateInputSwipe(touches);
            UpdateClickRaycastRelease(touches);
        }
        else
        {
            UpdateDrawMode(touches);
        }

        if (HasLeft(entry))
        {
            return;
        }

        CheckRelease(touches);
        UpdateMovement();
    }

    /// <summary>Whether a request since the entry counted left this state or entered it again.</summary>
    private bool HasLeft(int entry) => entry != m_InputEntry || ParentFSM?.CurrentStateId != Id;

    /// <summary>The mapped buttons pressed in this frame, in a fixed order.</summary>
    private void UpdateInput()
    {
        if (m_InputMgr is not { } input)
        {
            return;
        }

        InputPlayer player = input.Player;
        int entry = m_InputEntry;
        if (player.GetButtonDown(InputAction.Kick))
        {
            Kick();
        }

        if (!HasLeft(entry) && player.GetButtonDown(InputAction.NextUnit))
        {
            SwitchUnit(+1);
        }

        if (!HasLeft(entry) && player.GetButtonDown(InputAction.PrevUnit))
        {
            SwitchUnit(-1);
        }

        if (!HasLeft(entry) && player.GetButtonDown(InputAction.Undo))
        {
            InputTrace?.Invoke(nameof(HandleUndoRequested), null);
            HandleUndoRequested();
        }

        if (!HasLeft(entry) && player.GetButtonDown(InputAction.Restart))
        {
            InputTrace?.Invoke(nameof(HandleRestartRequested), null);
            HandleRestartRequested();
        }

        if (!HasLeft(entry) && player.GetButtonDown(InputAction.Exit))
        {
            InputTrace?.Invoke(nameof(HandleExitRequested), null);
            HandleExitRequested();
        }
    }

    /// <summary>A finger on the field, every frame while it rests and nothing is being drawn.</summary>
    private void UpdateClickRaycast(ReadOnlySpan<Touch> touches)
    {
        if (m_DrawMode || touches.Length == 0 || CastAt(touches[0].Position) is not { } hit)
        {
            return;
        }

        if ((hit.GetComponent<ATile>() ?? hit.GetComponent<PlayerUnit>()?.CurrentTile
            ?? hit.GetComponent<AEnemyFieldUnit>()?.GuardedTile) is { } tile)
        {
            TapTile(tile);
        }
        else
        {
            hit.GetComponent<EnemyConeUnit>()?.CenterCone();
        }
    }

    /// <summary>The first of: drawing from the path end, a kick, another dog, or a nudge of what lies there.</summary>
    private void TapTile(ATile tile)
    {
        if (tile == m_CurrentTile)
        {
            m_DrawMode = true;
            if (!m_IsInputModeSwipe)
            {
                SetStaminaDisplayMode();
            }
        }
        else if (m_KickableTiles.Contains(tile))
        {
            if (!m_IsInputModeSwipe)
            {
                Kick();
            }
            else if (!m_HasSwipeStepped)
            {
                m_KickTarget = tile;
            }
        }
        else if (tile.CurrentUnit is PlayerUnit dog)
        {
            if (!m_IsInputModeSwipe)
            {
                SelectUnit(dog);
            }
            else if (!m_HasSwipeStepped)
            {
                m_UnitChangeTarget = dog;
            }
        }
        else
        {
            (tile.CurrentUnit as EnemyConeUnit)?.CenterCone();
            if (m_FieldMgr?.KickSelectionMarker is { } marker && marker.CurrentTile == tile)
            {
                marker.ShakeMarker(EDirection.None);
            }
        }
    }

    /// <summary>While drawing, the tile under the finger (another unit's tile for it) is offered as a step.</summary>
    private void UpdateDrawMode(ReadOnlySpan<Touch> touches)
    {
        if (!m_DrawMode || touches.Length == 0)
        {
            return;
        }

        SceneObject? hit = CastAt(touches[0].Position);
        ATile? tile = hit?.GetComponent<ATile>();
        if (tile == null && hit?.GetComponent<AUnit>() is { } unit && unit != m_Unit)
        {
            // Mud, a bush or a slippery field lies on its tile without standing on it.
            tile = unit.CurrentTile ?? (unit as AEnemyFieldUnit)?.GuardedTile;
        }

        // A finger that rests on the path's end offers nothing: the turn would ignore it.
        if (tile != m_CurrentTile)
        {
            MoveCursor(tile);
        }
    }

    /// <summary>Drawing ends once no finger touches.</summary>
    private void CheckRelease(ReadOnlySpan<Touch> touches)
    {
        if (m_InputMgr?.CurrentMode == EInputMode.Pointer && m_DrawMode && touches.Length == 0)
        {
            m_DrawMode = false;
            SetStaminaDisplayMode();
        }
    }

    /// <summary>The pad's and the keys' step, at most once per throttle period.</summary>
    private void UpdateMovement()
    {
        Vector2Int move = m_InputMgr?.GetMoveVectorThrottled() ?? Vector2Int.Zero;
        if (move != Vector2Int.Zero)
        {
            MoveCursor(GetTileWithVector(move));
        }
    }

    /// <summary>Starts a swipe at a point away from the HUD, with the marker shown there.</summary>
    private void TryEnableSwipeMode(Vector2 screenPosition)
    {
        if (KvCameraExt.IsScreenPositionOverAnyUIElement(screenPosition))
        {
            return;
        }

        m_SwipeStartPos = screenPosition;
        SwipeMarker?.SetPivotPosition(screenPosition);
        SwipeMarker?.SetSwipeOffset(Vector2.Zero);
        SwipeMarker?.ShowDisplay();
        m_SwipeMode = true;
        m_SwipeThrottleTimer = 0f;
    }

    /// <summary>
    /// The swipe's offset after the start point has been pulled after a finger beyond the flex distance. The pull never
    /// passes the flex distance, however long the frame.
    /// </summary>
    private Vector2 FollowFinger(Vector2 fingerPosition)
    {
        Vector2 offset = CalculateSwipeOffset(fingerPosition);
        float length = offset.Length();
        float excess = length - SWIPE_FLEX_THRESHOLD;
        if (excess <= 0f)
        {
            return offset;
        }

        Vector2 direction = length <= MIN_SWIPE_LENGTH ? Vector2.Zero : offset / length;
        float pull = MathF.Min(excess * Clock.DeltaTime * SWIPE_FLEX_SPEED, excess * SWIPE_THRESHOLD);
        m_SwipeStartPos += direction * pull;
        SwipeMarker?.SetPivotPosition(m_SwipeStartPos);
        return CalculateSwipeOffset(fingerPosition);
    }

    /// <summary>How far the finger is from the swipe's start, in swipe units.</summary>
    private Vector2 CalculateSwipeOffset(Vector2 fingerPosition) =>
        (fingerPosition - m_SwipeStartPos) / SWIPE_THRESHOLD;

    /// <summary>A step along the offset's main axis once it is a whole unit; up the screen is up the grid.</summary>
    private void HandleSwipeModeMovement(Vector2 offset)
    {
        if (offset == Vector2.Zero)
        {
            return;
        }

        Vector2Int vector = MathF.Abs(offset.X) > MathF.Abs(offset.Y)
            ? new Vector2Int(Math.Sign((int)offset.X), 0)
            : new Vector2Int(0, -Math.Sign((int)offset.Y));
        if (vector == Vector2Int.Zero)
        {
            return;
        }

        ATile? tile = GetTileWithVector(vector);
        if (tile != m_CurrentTile)
        {
            MoveCursor(tile);
        }

        m_SwipeThrottleTimer = SWIPE_STEP_DELAY;
        m_HasSwipeStepped = true;
        ClearActionTargets();
    }

    /// <summary>When the finger is gone, the tile or dog tapped without a swipe step is kicked or selected.</summary>
    private void UpdateClickRaycastRelease(ReadOnlySpan<Touch> touches)
    {
        if (!IsTouchOver(touches))
        {
            return;
        }

        if (m_KickTarget != null && m_KickableTiles.Contains(m_KickTarget))
        {
            Kick();
        }
        else if (m_UnitChangeTarget != null && m_UnitChangeTarget != m_Unit)
        {
            SelectUnit(m_UnitChangeTarget);
        }

        ClearActionTargets();
    }

    private void ClearActionTargets()
    {
        m_KickTarget = null;
        m_UnitChangeTarget = null;
    }

    /// <summary>Lights a kickable tile or outlines another dog under the pointer. Nothing hovers yet.</summary>
    private void MarkHoverTile(ATile? tile)
    {
        ClearHoverTile();
        if (tile == null || m_Unit == null)
        {
            return;
        }

        if (tile != m_CurrentTile && m_KickableTiles.Contains(tile))
        {
            tile.UpdateOnHover(m_Unit.Data.KickType, m_Unit.FirstMarkerColor, true);
        }
        else if (tile.CurrentUnit is PlayerUnit dog && dog != m_Unit)
        {
            dog.SetOutlineColors(Color.White, true);
        }

        m_CurrentHoverTile = tile;
    }

    partial void ReadDrawMode(ref bool isDrawing) => isDrawing = m_DrawMode;

    private void MoveCursor(ATile? tile)
    {
        InputTrace?.Invoke(nameof(MoveCursorToTile), tile);
        MoveCursorToTile(tile);
    }

    private void Kick()
    {
        InputTrace?.Invoke(nameof(RequestKick), null);
        RequestKick();
    }

    private void SelectUnit(PlayerUnit dog)
    {
        if (dog == m_Unit)
        {
            return;
        }

        InputTrace?.Invoke(nameof(RequestUnit), dog);
        RequestUnit(dog);
    }

    private void SwitchUnit(int step)
    {
        InputTrace?.Invoke(nameof(HandleDifferentUnitRequested), step);
        HandleDifferentUnitRequested(step);
    }
}
