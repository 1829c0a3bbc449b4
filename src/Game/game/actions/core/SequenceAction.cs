/*
 * Plays the children on slices of its own timer. Each update walks the list from the front,
 * finishes the children whose time is up and hands the remaining time to the next one. Earlier
 * children get Start and Finish again on each update, so both must tolerate repeats.
 */
namespace Tovrana;

/// <summary>Runs its children one after another on its own clock; their delays do not count.</summary>
public class SequenceAction : AAction
{
    private readonly List<AAction> m_Actions = [];
    private float m_Duration;

    public override float Duration => m_Duration;

    public IReadOnlyList<AAction> Actions => m_Actions;

    public void AddAction(AAction? action)
    {
        if (action != null)
        {
            m_Actions.Add(action);
            m_Duration += action.Duration;
        }
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        m_Duration = 0f;
        foreach (AAction action in m_Actions)
        {
            m_Duration += action.Duration;
        }
    }

    protected override void HandleUpdate()
    {
        if (m_Actions.Count == 0)
        {
            return;
        }

        float time = m_Timer;
        float previous = m_PrevTimer;
        AAction current = m_Actions[^1];
        foreach (AAction action in m_Actions)
        {
            action.Start();
            // With children of 0.2 and 0.3 at time 0.35, the first is finished and the second gets
            // 0.15.
            if (time > action.Duration)
            {
                action.Finish();
                time -= action.Duration;
                previous -= action.Duration;
                continue;
            }

            current = action;
            break;
        }

        // The previous time is negative when the last frame belonged to an earlier child, so it is
        // raised to 0.
        current.UpdateWithTime(Math.Clamp(previous, 0f, current.Duration), time);
    }

    protected override void HandleFinished()
    {
        foreach (AAction action in m_Actions)
        {
            action.Finish();
        }
    }
}
