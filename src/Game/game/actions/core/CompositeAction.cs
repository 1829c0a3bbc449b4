/*
 * Forwards its own start, update and finish to the children in the order they were added, and
 * keeps only the longest child's length. Add children before the start, because one added later
 * gets updates and a finish from here but no start.
 */
namespace Tovrana;

/// <summary>Runs its children together; it lasts as long as its longest child, delay included.</summary>
public class CompositeAction : AAction
{
    private readonly List<AAction> m_actions = [];
    private float m_Duration;

    public override float Duration => m_Duration;

    public IReadOnlyList<AAction> Actions => m_actions;

    public void AddAction(AAction? action)
    {
        if (action != null)
        {
            m_actions.Add(action);
            // Raised on each add so that Duration can be read before the start: a 0.3 child with a
            // 0.2 delay beside a plain 0.4 child gives 0.5.
            m_Duration = Math.Max(m_Duration, action.Duration + action.Delay);
        }
    }

    public int GetActionCount() => m_actions.Count;

    protected override void HandleStart()
    {
        base.HandleStart();
        foreach (AAction action in m_actions)
        {
            action.Start();
        }

        // Children may settle their length only once they start.
        m_Duration = 0f;
        foreach (AAction action in m_actions)
        {
            m_Duration = Math.Max(m_Duration, action.Duration + action.Delay);
        }
    }

    protected override void HandleUpdate()
    {
        foreach (AAction action in m_actions)
        {
            action.Update();
        }
    }

    protected override void HandleFinished()
    {
        foreach (AAction action in m_actions)
        {
            action.Finish();
        }
    }
}
