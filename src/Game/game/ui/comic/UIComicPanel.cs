/*
 * Sets up the comic strip and moves a label bar down by its anchors. PlayAnimation raises a flag,
 * Update advances the timer while it is up, and StopAnimation ends the sweep when time runs out or
 * the panel hides. The strip animates itself and shares no state with the bar.
 */
namespace Tovrana;

/// <summary>The fail comic's frame: its strip, and a label bar that can sweep in, which the game never plays.</summary>
public sealed class UIComicPanel : AUIPanel
{
    public const string GOAL_LABEL = "GOAL!";
    public const string ADVANCE_LABEL = "ADVANCE!";
    public const float ANIM_DURATION = 1.5f;

    /// <summary>The bar's anchor height at the start and at the end of its sweep.</summary>
    public static readonly Vector2 ANIM_Y_POS = new(1.1f, 0.3f);

    internal Label? m_Label;
    internal RectTransform? m_Bar;
    internal Curve m_BarAnimCurve = Curve.EaseInOut;
    internal UIComicStrip? m_UIComicStrip;

    private bool m_IsAnimating;
    private float m_Timer;

    public UIComicStrip? Strip => m_UIComicStrip;

    public bool IsAnimating => m_IsAnimating;

    public void PlayAnimation() => m_IsAnimating = true;

    public void StopAnimation()
    {
        m_IsAnimating = false;
        m_Timer = 0f;
    }

    /// <summary>
    /// Sends a running sweep back to its start without stopping it.
    /// </summary>
    public void ResetAnimation() => m_Timer = 0f;

    public void SetLabelGoal() => m_Label?.Text = GOAL_LABEL;

    public void SetLabelAdvance() => m_Label?.Text = ADVANCE_LABEL;

    protected override void HandleInitialization() => m_UIComicStrip?.Initialize(true);

    protected override void HandleHide() => StopAnimation();

    protected override void Update()
    {
        base.Update();
        if (!m_IsAnimating)
        {
            return;
        }

        if (m_Timer >= ANIM_DURATION)
        {
            StopAnimation();
            return;
        }

        if (m_Bar != null)
        {
            float c = MathEx.Clamp01(m_BarAnimCurve.Evaluate(m_Timer / ANIM_DURATION));
            // Halfway along the curve, c is 0.5 and y is 1.1 + 0.5 * (0.3 - 1.1) = 0.7.
            float y = ANIM_Y_POS.X + c * (ANIM_Y_POS.Y - ANIM_Y_POS.X);
            // Both anchors get the same height, so the bar moves without stretching.
            m_Bar.AnchorMin = m_Bar.AnchorMin with { Y = y };
            m_Bar.AnchorMax = m_Bar.AnchorMax with { Y = y };
            m_Bar.AnchoredPosition = Vector2.Zero;
        }

        m_Timer += Clock.DeltaTime;
    }
}
