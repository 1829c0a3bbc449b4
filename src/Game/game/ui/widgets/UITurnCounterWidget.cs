/*
 * Splits a number into tens and ones and passes each to its own rolling digit. A forced set shows
 * both at once and raises no event; otherwise the end of the ones' roll is announced as the end of
 * the count.
 */
namespace Tovrana;

/// <summary>A two-digit counter whose digits roll. No screen shows it.</summary>
public sealed class UITurnCounterWidget : AUIBehaviour
{
    public const string EMPTY_TEXT = "--";

    public readonly AEvent OnCounterAnimaitionEnded = new();

    internal UITimerDigit? m_Tens;
    internal UITimerDigit? m_Ones;

    /// <summary>Colours that nothing applies.</summary>
    internal Color m_DefaultColor = Color.White;
    internal Color m_ZeroColor = new(1f, 0.37f, 0.37f, 1f);

    private int m_Value;

    public void SetCounter(int value, bool force)
    {
        if (force)
        {
            m_Tens?.ForceSetCounterValue(value / 10);
            m_Ones?.ForceSetCounterValue(value % 10);
        }
        else
        {
            // From 42 to 39 the tens roll from 4 to 3; from 42 to 41 they stay.
            if (value / 10 != m_Value / 10)
            {
                m_Tens?.Animate(value / 10);
            }

            m_Binder.Bind(m_Ones?.OnAnimationEnded, OnCounterAnimaitionEnded.Invoke);
            m_Ones?.Animate(value % 10);
        }

        m_Value = value;
    }

    protected override void HandleInitialization()
    {
        m_Tens?.Initialize(true);
        m_Ones?.Initialize(true);
    }
}
