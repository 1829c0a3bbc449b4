namespace Tovrana;

/// <summary>
/// A dog's card: its portrait, kick icon, starting and current stamina. The number pops larger or smaller when it
/// changes along a path; the card rises while its dog is selected, and a click on it asks for that dog.
/// </summary>
public sealed class UIUnitPortrait : AUIBehaviour
{
    /// <summary>Given to <see cref="SetMovePowerLabel"/> in place of a number: the dog's stamina as it stands.</summary>
    public const int CURRENT_STAMINA = -1;
    public const float ENLARGED_SCALE = 1.2f;
    public const float SHRINKED_SCALE = 0.8f;

    /// <summary>The length of each phase of the pop.</summary>
    public const float SCALE_SPEED = 0.1f;

    /// <summary>How far a selected card rises.</summary>
    public static readonly Vector2 HIGHLIGHT_OFFSET = new(15f, 15f);

    private const float GROW_END = 1.15f;
    private const float SHRINK_END = 0.85f;
    private const float SETTLE_MARGIN = 0.05f;

    /// <summary>Raised with the card's dog when the card is clicked.</summary>
    public readonly AEvent<PlayerUnit> OnUnitPortraitClicked = new();

    internal RectTransform? m_Body;
    internal UIButton? m_Button;
    internal Label? m_MovePowerLabel;
    internal Label? m_MovePowerMaxLabel;
    internal Image? m_KickIcon;
    internal Image? m_Highlight;
    internal Image? m_PortraitImage;
    internal RectTransform? m_MoveGlyph;
    internal RectTransform? m_ReturnToMoveGlyph;
    internal RectTransform? m_KickGlyph;
    internal Color m_InactiveColor = Color.Grey;
    internal Color m_ActiveColor = Color.White;
    internal Curve m_ScaleCurve = Curve.EaseInOut;

    /// <summary>The card's colour plate and stamina cells: layout that nothing reads.</summary>
    internal Image? m_PortraitColoredBG;
    internal List<StaminaCell> m_StaminaCells = [];

    private PlayerUnit? m_Unit;
    private int m_CurrentStamina;
    private Vector2 m_DefaultPosition;
    private Vector2 m_HighlightedPosition;
    private float m_Timer;
    private bool m_IsGrowing;
    private bool m_IsShrinking;
    private bool m_IsReseting;
    private float m_CurrentScale = 1f;

    public PlayerUnit? Unit => m_Unit;
    public int CurrentStamina => m_CurrentStamina;
    public UIButton? Button => m_Button;
    public RectTransform? Body => m_Body;
    public Label? MovePowerLabel => m_MovePowerLabel;
    public Image? Highlight => m_Highlight;
    public Vector2 DefaultPosition => m_DefaultPosition;
    public bool IsPopping => m_IsGrowing || m_IsShrinking || m_IsReseting;

    /// <summary>Gives the card its dog and binds its button.</summary>
    public void Initialize(PlayerUnit? unit)
    {
        m_Binder.Bind(m_Button?.OnClicked, HandleClicked);
        m_Button?.Initialize(true);
        m_Unit = unit;
        if (unit?.GetPortrait(0) is { } portrait && m_PortraitImage != null)
        {
            m_PortraitImage.Sprite = portrait;
        }

        if (unit != null)
        {
            m_PortraitColoredBG?.Color = unit.PortraitBackgroundColor;
            SceneObject.Name = unit.Name;
        }

        SetMovePowerLabel(CURRENT_STAMINA);
        SetKickPowerLabel();
        SetMovePowerMaxLabel();
        m_DefaultPosition = m_Body?.AnchoredPosition ?? Vector2.Zero;
        m_HighlightedPosition = m_DefaultPosition + HIGHLIGHT_OFFSET;
        SetVisibility(AppManager.Instance.Game?.IsTrailerModeInactive != false);
        ShowMoveGlyph(false);
        ShowReturnToMoveGlyph(false);
        ShowKickGlyph(false);
    }

    public void SetMovePowerLabel(int stamina)
    {
        m_CurrentStamina = stamina == CURRENT_STAMINA ? m_Unit?.Stamina ?? 0 : stamina;
        if (m_MovePowerLabel != null)
        {
            m_MovePowerLabel.Text = Numbers.Of(m_CurrentStamina);
            m_MovePowerLabel.Color = m_CurrentStamina != 0 ? m_ActiveColor : m_InactiveColor;
        }
    }

    public void SetKickPowerLabel() => m_KickIcon?.Sprite = m_Unit?.PortraitKickIcon;

    public void SetMovePowerMaxLabel() => m_MovePowerMaxLabel?.Text = Numbers.Of(m_Unit?.Stamina ?? 0);

    public void SetLabels()
    {
        SetMovePowerLabel(CURRENT_STAMINA);
        SetKickPowerLabel();
    }

    public void HandleSetStaminaActive(int stamina) => SetMovePowerLabel(CURRENT_STAMINA);

    /// <summary>Raises or lowers the card at once.</summary>
    public void SetHighlightActive(bool active)
    {
        m_Highlight.SetShown(active);
        m_Body?.AnchoredPosition = active ? m_HighlightedPosition : m_DefaultPosition;
    }

    /// <summary>Pops the number larger when it grew and smaller when it fell; the same number changes nothing.</summary>
    public void AnimateStamina(int stamina)
    {
        if (stamina > m_CurrentStamina)
        {
            Grow();
        }
        else if (stamina < m_CurrentStamina)
        {
            Shrink();
        }
        else
        {
            return;
        }

        SetMovePowerLabel(stamina);
    }

    public void Grow() => StartPop(growing: true);

    public void Shrink() => StartPop(growing: false);

    public void ShowMoveGlyph(bool show) => m_MoveGlyph.SetShown(show);

    public void ShowReturnToMoveGlyph(bool show) => m_ReturnToMoveGlyph.SetShown(show);

    public void ShowKickGlyph(bool show) => m_KickGlyph.SetShown(show);

    /// <summary>
    /// The pop, in three phases: out to its extreme, then back to rest. Each phase ends at its scale or once its
    /// time has passed, whichever comes first.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (m_IsGrowing)
        {
            StepOut(ENLARGED_SCALE, ref m_IsGrowing);
        }

        if (m_IsShrinking)
        {
            StepOut(SHRINKED_SCALE, ref m_IsShrinking);
        }

        if (m_IsReseting)
        {
            float k = MathEx.Clamp01(m_ScaleCurve.Evaluate(m_Timer / SCALE_SPEED));
            float scale = m_CurrentScale + (1f - m_CurrentScale) * k;
            SetLabelScale(scale);
            m_Timer += Clock.DeltaTime;
            if ((scale > 1f - SETTLE_MARGIN && scale < 1f + SETTLE_MARGIN) || m_Timer >= SCALE_SPEED)
            {
                SetLabelScale(1f);
                m_IsReseting = false;
            }
        }
    }

    private void StartPop(bool growing)
    {
        m_Timer = 0f;
        m_IsReseting = false;
        m_IsGrowing = growing;
        m_IsShrinking = !growing;
    }

    private void StepOut(float extreme, ref bool isRunning)
    {
        float c = m_ScaleCurve.Evaluate(m_Timer / SCALE_SPEED);
        float scale = c >= 0f ? 1f + (extreme - 1f) * MathF.Min(c, 1f) : 1f;
        SetLabelScale(scale);
        m_Timer += Clock.DeltaTime;
        bool reached = extreme > 1f ? scale >= GROW_END : scale <= SHRINK_END;
        if (reached || m_Timer >= SCALE_SPEED)
        {
            SetLabelScale(extreme);
            isRunning = false;
            m_IsReseting = true;
            m_CurrentScale = extreme;
            m_Timer = 0f;
        }
    }

    private void SetLabelScale(float scale) => m_MovePowerLabel?.Transform.LocalScale = new Vector3(scale);

    private void HandleClicked()
    {
        if (m_Unit != null)
        {
            OnUnitPortraitClicked.Invoke(m_Unit);
        }
    }
}
