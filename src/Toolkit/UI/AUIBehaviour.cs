namespace KvTools;

/// <summary>
/// A UI element with a visibility from 0 to 1, applied as the opacity of its subtree, at once or in a timed fade.
/// Its owner initializes, shows, hides and uninitializes it.
/// </summary>
public abstract class AUIBehaviour : CachedComponent
{
    /// <summary>Raised on becoming fully visible.</summary>
    public readonly AEvent<AUIBehaviour> OnShown = new();

    /// <summary>Raised on becoming fully hidden.</summary>
    public readonly AEvent<AUIBehaviour> OnHidden = new();

    /// <summary>Looked up on the same object when not set. Without one, visibility is only tracked.</summary>
    protected internal CanvasGroup? m_Group;

    protected internal bool m_UseFade;

    /// <summary>Released by <see cref="Uninitialize"/>.</summary>
    protected readonly AEventBinder m_Binder = new();

    protected float m_TargetVisibility = 1f;
    protected float m_PrevVisibility;
    protected float m_CurrentVisibility;

    /// <summary>True until a fade-out has run its whole course.</summary>
    public bool IsVisible => m_CurrentVisibility > 0f;

    /// <summary>Null on an object that has a plain transform.</summary>
    public RectTransform RectTransform => (Transform as RectTransform)!;

    /// <summary>Seconds to fade in (X) and out (Y). Negative ones, which would never arrive, are refused.</summary>
    protected internal Vector2 m_FadeDurations
    {
        get;
        set
        {
            if (value is { X: >= 0f, Y: >= 0f })
            {
                field = value;
            }
            else
            {
                Log.Error($"{this} cannot have the fade durations {value}.");
            }
        }
    } = Vector2.One;

    // Found on first need: a scene root sets its elements up from its own creation hook, which runs before theirs.
    private CanvasGroup? Group => m_Group ??= GetComponent<CanvasGroup>();

    /// <summary>Sets the element up and shows or hides it. Calling it again repeats every step.</summary>
    public void Initialize(bool initializeVisible)
    {
        if (m_UseFade && initializeVisible)
        {
            Hide(force: true, sendEvent: false);
        }

        HandleInitialization();
        SetVisibility(initializeVisible);

        // With nothing to fade out from, no fade step would ever replace the authored opacity.
        if (m_UseFade && m_TargetVisibility == 0f && !IsVisible)
        {
            HandleVisibilityUpdate(0f);
        }
    }

    public void Uninitialize()
    {
        Hide();
        m_Binder.Unbind();
        HandleUninitialization();
    }

    /// <param name="force">Skips the fade.</param>
    /// <param name="sendEvent">Applies to an instant change only: the end of a fade is always announced.</param>
    public void Show(bool force = false, bool sendEvent = true)
    {
        HandleShow();
        Approach(1f, force, sendEvent ? OnShown : null);
    }

    /// <inheritdoc cref="Show"/>
    public void Hide(bool force = false, bool sendEvent = true)
    {
        HandleHide();
        Approach(0f, force, sendEvent ? OnHidden : null);
    }

    public void SetVisibility(bool set, bool force = false, bool sendEvent = true)
    {
        if (set)
        {
            Show(force, sendEvent);
        }
        else
        {
            Hide(force, sendEvent);
        }
    }

    /// <summary>Jumps to a visibility and stays there, with no event and no change to how input is taken.</summary>
    public void ForceVisibility(float value)
    {
        m_PrevVisibility = m_CurrentVisibility = m_TargetVisibility = value;
        HandleVisibilityUpdate(value);
    }

    public void UpdateRaycastBlock() => Group?.BlocksRaycasts = IsRaycastBlockEnabled();

    /// <summary>Takes one frame's step of the fade.</summary>
    public void UpdateVisibility()
    {
        m_PrevVisibility = m_CurrentVisibility;
        if (m_CurrentVisibility == m_TargetVisibility)
        {
            return;
        }

        bool isRising = m_TargetVisibility > m_CurrentVisibility;
        float step = Clock.DeltaTime / ((isRising ? m_FadeDurations.X : m_FadeDurations.Y) + float.Epsilon);
        m_CurrentVisibility = MathEx.Clamp01(m_CurrentVisibility + (isRising ? step : -step));
        HandleVisibilityUpdate(m_CurrentVisibility);

        if (m_CurrentVisibility == m_TargetVisibility && m_CurrentVisibility != m_PrevVisibility)
        {
            (IsVisible ? OnShown : OnHidden).Invoke(this);
        }
    }

    protected override void OnCreate() => FindReferences();

    protected override void Update()
    {
        if (m_UseFade)
        {
            UpdateVisibility();
        }
    }

    protected virtual void HandleInitialization() { }

    protected virtual void HandleUninitialization() { }

    /// <summary>Runs first in <see cref="Show"/>.</summary>
    protected virtual void HandleShow() { }

    /// <summary>Runs first in <see cref="Hide"/>.</summary>
    protected virtual void HandleHide() { }

    protected virtual bool IsRaycastBlockEnabled() => m_TargetVisibility > 0f;

    /// <summary>Gives the element its look at that visibility.</summary>
    protected virtual void HandleVisibilityUpdate(float progress) => Group?.Alpha = progress;

    protected virtual void FindReferences() => m_Group ??= GetComponent<CanvasGroup>();

    private void Approach(float target, bool force, AEvent<AUIBehaviour>? arrival)
    {
        m_TargetVisibility = target;
        UpdateRaycastBlock();
        Group?.Interactable = target > 0f;
        if (force || !m_UseFade)
        {
            ForceVisibility(target);
            arrival?.Invoke(this);
        }
    }
}
