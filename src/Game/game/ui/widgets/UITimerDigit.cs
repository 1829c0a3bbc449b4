/*
 * Rolls one digit by sliding two labels together, the current one out and the next one in. Animate
 * only arms the roll; Update moves both labels each frame. Once the time is up,
 * ForceSetCounterValue puts both back at their resting places, with the new digit on the current
 * label.
 */
namespace Tovrana;

/// <summary>A digit that rolls to the next one, the old one leaving as the new one comes in. No screen shows it.</summary>
public sealed class UITimerDigit : AUIBehaviour
{
    public const float ANIMATION_STAMP = 0.3f;

    public readonly AEvent OnAnimationEnded = new();

    internal RectTransform? m_CurrentCounter;
    internal RectTransform? m_NextCounter;
    internal Label? m_CurrentLabel;
    internal Label? m_NextLabel;
    internal float m_CurrentCounterDefault;
    internal float m_CurrentCounterHidden = 100f;
    internal float m_NextCounterDefault = -100f;
    internal float m_NextCounterShown;
    internal Curve m_AnimationCurve = Curve.EaseInOut;

    private bool m_IsRolling;
    private float m_Timer;
    private int m_Target;

    public bool IsRolling => m_IsRolling;

    public void ForceSetCounterValue(int value)
    {
        m_IsRolling = false;
        SetY(m_CurrentCounter, m_CurrentCounterDefault);
        SetY(m_NextCounter, m_NextCounterDefault);
        m_CurrentLabel?.Text = Numbers.Of(value);
        // The waiting label holds the following digit, with 9 wrapping to 0; Animate overwrites it
        // with its own target.
        m_NextLabel?.Text = value > 8 ? "0" : Numbers.Of(value + 1);
    }

    /// <summary>Rolls towards the digit; ignored while a roll runs.</summary>
    public void Animate(int value)
    {
        if (m_IsRolling)
        {
            return;
        }

        m_Target = value;
        m_NextLabel?.Text = Numbers.Of(value);
        m_Timer = 0f;
        m_IsRolling = true;
    }

    protected override void Update()
    {
        base.Update();
        if (!m_IsRolling)
        {
            return;
        }

        if (m_Timer >= ANIMATION_STAMP)
        {
            // The resting state is restored before the event, so a listener can call Animate at
            // once without being ignored.
            ForceSetCounterValue(m_Target);
            OnAnimationEnded.Invoke();
            return;
        }

        // With the default offsets, t = 0.5 puts the current label at 50 and the next at -50.
        float t = MathEx.Clamp01(m_AnimationCurve.Evaluate(m_Timer / ANIMATION_STAMP));
        SetY(m_CurrentCounter, m_CurrentCounterDefault + (m_CurrentCounterHidden - m_CurrentCounterDefault) * t);
        SetY(m_NextCounter, m_NextCounterDefault + (m_NextCounterShown - m_NextCounterDefault) * t);
        m_Timer += Clock.DeltaTime;
    }

    private static void SetY(RectTransform? rect, float y) =>
        rect?.AnchoredPosition = rect.AnchoredPosition with { Y = y };
}
