namespace Tovrana;

/// <summary>
/// A looping hint over the field. It decides by itself whether it shows, from its authored conditions: the play
/// sub-state, the input mode, the device, the movement setting, what stands on some tiles, the selected dog and
/// whether a dog can still act. Its first loop starts 1.3 s after the level's load.
/// </summary>
public abstract class AUITutorialPanel : AUIBehaviour
{
    public const float ANIM_STARTUP_DELAY = 1.3f;

    /// <summary>The camera size at which the board's hints have their authored size.</summary>
    public const float CAMERA_SCALE_REFERENCE = 6f;

    internal RectTransform? m_AnimPivot;
    internal CanvasGroup? m_AnimGroup;
    internal float m_Duration = 1f;

    /// <summary>The share of a loop at which a panel that is shown starts.</summary>
    internal float m_AnimationOffset;
    internal Curve m_FadeCurve = new(new(0f, 0f), new(0.1f, 1f), new(0.9f, 1f), new(1f, 0f));
    internal ETutorialDisplayState m_ShowState = ETutorialDisplayState.MoveUnit;
    internal bool m_CheckCurrentInputMode;
    internal bool m_ShowIfCurrentInputMode = true;
    internal EInputMode m_CurrentInputMode;
    internal bool m_CheckCurrentUnitInputMode;
    internal bool m_ShowIfSwipeUnitInputMode;
    internal bool m_CheckCurrentDevice;
    internal bool m_ShowIfCurrentDevice = true;
    internal EInputDevice m_CurrentDeviceType;
    internal bool m_CheckTile;
    internal List<UITutorialTileCheck> m_TilesToCheck = [];
    internal bool m_AnyCheckedTileTrue;
    internal bool m_CheckUnitSelected;
    internal bool m_ShowIfUnitSelectedValid = true;
    internal EDogType m_SelectedUnitType;
    internal bool m_CheckUnitActive;
    internal bool m_CheckOnlyBallPossession;
    internal EDogType m_UnitActiveType;
    internal bool m_ShowIfUnitActiveValid = true;

    protected InputManager? m_InputMgr;
    protected GameFlow? m_Flow;
    protected LevelManager? m_LevelMgr;
    protected CameraController? m_CameraMgr;
    protected GameUIManager? m_UI;
    protected float m_Timer;
    protected float m_Ratio;

    private bool m_IsShowStateValid;
    private bool m_IsCurrentInputModeValid = true;
    private bool m_IsCurrentUnitInputModeValid = true;
    private bool m_IsCurrentDeviceValid = true;
    private bool m_IsTileValid;
    private bool m_IsUnitSelectedValid;
    private bool m_IsUnitActiveValid;
    private bool m_IsTrailerModeInactive = true;
    private float m_DelayTimer;

    /// <summary>Whether the panel lies behind the HUD rather than over it.</summary>
    public virtual bool HideBehindUI => true;

    public ETutorialDisplayState ShowState => m_ShowState;
    public float Ratio => m_Ratio;
    public RectTransform? AnimPivot => m_AnimPivot;
    public CanvasGroup? AnimGroup => m_AnimGroup;

    /// <summary>Whether every condition holds.</summary>
    public bool AreConditionsMet => m_IsShowStateValid && m_IsCurrentInputModeValid && m_IsCurrentUnitInputModeValid
        && m_IsCurrentDeviceValid && m_IsTileValid && m_IsUnitSelectedValid && m_IsUnitActiveValid
        && m_IsTrailerModeInactive;

    public bool IsTileValid => m_IsTileValid;
    public bool IsShowStateValid => m_IsShowStateValid;

    /// <summary>
    /// Shows or hides the panel as its conditions say; unless forced, only when that changes where it is heading, so a
    /// panel that has only begun to fade in turns round when a condition fails.
    /// </summary>
    public void UpdateVisibility(bool force)
    {
        bool shown = AreConditionsMet;
        if (!force && m_TargetVisibility > 0f == shown)
        {
            return;
        }

        SetVisibility(shown, force);
    }

    /// <summary>
    /// Whether the panel may show in that play sub-state. The flags are tested by hand: code that has not been
    /// optimized yet boxes both sides of a <c>HasFlag</c>, and this runs on every change of sub-state.
    /// </summary>
    public bool HasDisplayState(int stateId) => stateId switch
    {
        (int)EStateID.PlayHighlightUnit => (m_ShowState & ETutorialDisplayState.HighlightUnit) != 0,
        (int)EStateID.PlayMoveUnit => (m_ShowState & ETutorialDisplayState.MoveUnit) != 0,
        (int)EStateID.PlayFail => (m_ShowState & ETutorialDisplayState.Fail) != 0,
        _ => false,
    };

    /// <summary>How much larger the board looks than at the reference camera size; 1 without a camera.</summary>
    public float GetCameraScaleRatio()
    {
        float size = m_CameraMgr?.MainCamera.OrNull()?.OrthographicSize ?? 0f;
        return size > 0f ? CAMERA_SCALE_REFERENCE / size : 1f;
    }

    protected abstract void HandleAnimationUpdate();

    protected override void HandleInitialization()
    {
        GameManager? game = AppManager.Instance.Game;
        m_InputMgr = AppManager.Instance.Input;
        m_Flow = game?.Flow;
        m_LevelMgr = game?.LevelMgr;
        m_CameraMgr = game?.Camera;
        m_UI = game?.UI;

        FiniteStateMachine? machine = m_Flow?.IsInitialized == true ? m_Flow.FSM : null;
        m_Binder.Bind(machine?.OnHierarchyAboutToChange, HandleStateAboutToChange);
        m_IsShowStateValid = HasDisplayState(machine?.CurrentStateId ?? AState.INVALID_STATE);
        m_Binder.Bind(m_InputMgr.OnInputModeChanged, HandleInputModeChanged);
        EvaluateInputMode(m_InputMgr.CurrentMode);
        m_Binder.Bind(m_InputMgr.OnDeviceChanged, HandleDeviceChanged);
        EvaluateDevice(m_InputMgr.CurrentDevice);

        ActionManager? actions = game?.ActionMgr;
        UndoManager? undo = game?.Undo;
        m_Binder.Bind(actions?.OnActionQueueFinished, HandleBoardChanged);
        m_Binder.Bind(undo?.OnUndoStackUpdated, HandleBoardChanged);
        EvaluateTiles();
        EvaluateActiveUnit();
        m_Binder.Bind(m_LevelMgr?.OnUnitSelected, HandleUnitSelected);
        EvaluateSelectedUnit();
        m_IsCurrentUnitInputModeValid = !m_CheckCurrentUnitInputMode
            || AppManager.Instance.Settings.InputMoveUnit == m_ShowIfSwipeUnitInputMode;

        m_DelayTimer = 0f;
        m_AnimGroup?.Alpha = 0f;
        m_IsTrailerModeInactive = game?.IsTrailerModeInactive ?? true;
        UpdateVisibility(false);
    }

    protected override void HandleShow() => m_Timer = m_AnimationOffset * m_Duration;

    protected override void Update()
    {
        base.Update();
        if (AppManager.Instance.Game?.IsTrailerModeInactive == false)
        {
            SceneObject.SetActive(false);
            return;
        }

        if (m_DelayTimer < ANIM_STARTUP_DELAY)
        {
            m_DelayTimer += Clock.DeltaTime;
            return;
        }

        if (!IsVisible)
        {
            return;
        }

        m_Timer += Clock.DeltaTime;
        if (m_Timer > m_Duration)
        {
            m_Timer -= m_Duration;
        }

        m_Ratio = MathEx.Clamp01(m_Timer / MathF.Max(m_Duration, float.Epsilon));
        m_AnimGroup?.Alpha = m_FadeCurve.Evaluate(m_Ratio);
        HandleAnimationUpdate();
    }

    /// <summary>The subscriptions also go when the panel is destroyed without being torn down.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Binder.Unbind();
    }

    /// <summary>Whether the delay after the level's load is over.</summary>
    protected bool IsStarted => m_DelayTimer >= ANIM_STARTUP_DELAY;

    /// <summary>The tile at a grid position, the border ring included; none when there is no such tile.</summary>
    protected ATile? FindTile(Vector2Int position) =>
        m_LevelMgr?.CurrentLevel?.GetTile(position, addBorder: false);

    protected PlayerUnit? FindDog(EDogType type) => m_LevelMgr?.CurrentLevel?.FindPlayerUnit(type);

    /// <summary>A world point in the HUD's space.</summary>
    protected Vector3 WorldToHud(Vector3 world, bool uIPointer = false)
    {
        Camera? camera = m_CameraMgr?.MainCamera;
        RectTransform? area = m_UI?.CanvasRT;
        return camera != null && area != null ? camera.WorldToUI(world, area, uIPointer) : Vector3.Zero;
    }

    private void HandleStateAboutToChange(int stateId)
    {
        m_IsShowStateValid = HasDisplayState(stateId);
        UpdateVisibility(false);
    }

    private void HandleInputModeChanged(EInputMode mode)
    {
        EvaluateInputMode(mode);
        UpdateVisibility(false);
    }

    private void HandleDeviceChanged(EInputDevice device)
    {
        EvaluateDevice(device);
        UpdateVisibility(false);
    }

    private void HandleBoardChanged()
    {
        EvaluateTiles();
        EvaluateActiveUnit();
        UpdateVisibility(false);
    }

    private void HandleUnitSelected()
    {
        EvaluateSelectedUnit();
        UpdateVisibility(false);
    }

    private void EvaluateInputMode(EInputMode mode) =>
        m_IsCurrentInputModeValid = !m_CheckCurrentInputMode || (mode == m_CurrentInputMode) == m_ShowIfCurrentInputMode;

    private void EvaluateDevice(EInputDevice device) =>
        m_IsCurrentDeviceValid = !m_CheckCurrentDevice || (device == m_CurrentDeviceType) == m_ShowIfCurrentDevice;

    /// <summary>All checks, or any one of them; an empty list never holds.</summary>
    private void EvaluateTiles()
    {
        if (!m_CheckTile)
        {
            m_IsTileValid = true;
            return;
        }

        Level? level = m_LevelMgr?.CurrentLevel;
        m_IsTileValid = false;
        foreach (UITutorialTileCheck check in m_TilesToCheck)
        {
            m_IsTileValid = check.GetIsTileValid(level);
            if (m_IsTileValid == m_AnyCheckedTileTrue)
            {
                break;
            }
        }
    }

    private void EvaluateSelectedUnit()
    {
        if (!m_CheckUnitSelected)
        {
            m_IsUnitSelectedValid = true;
            return;
        }

        PlayerUnit? selected = m_LevelMgr?.CurrentUnit;
        m_IsUnitSelectedValid = (selected != null && selected.Data.DogType == m_SelectedUnitType)
            == m_ShowIfUnitSelectedValid;
    }

    private void EvaluateActiveUnit()
    {
        if (!m_CheckUnitActive)
        {
            m_IsUnitActiveValid = true;
            return;
        }

        PlayerUnit? dog = FindDog(m_UnitActiveType);
        if (dog == null)
        {
            m_IsUnitActiveValid = false;
            return;
        }

        bool active = dog.Ball != null || (!m_CheckOnlyBallPossession && dog.Stamina > 0);
        m_IsUnitActiveValid = active == m_ShowIfUnitActiveValid;
    }
}
