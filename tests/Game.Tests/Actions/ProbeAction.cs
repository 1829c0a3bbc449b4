/*
 * Lets a test see from journal lines in which order actions start and finish, and at which ratio
 * an action got its first update.
 */
namespace Tovrana.Tests.Actions;

/// <summary>An action that writes what happens to it into a shared journal.</summary>
internal sealed class ProbeAction(string name, List<string> journal, float duration = 0f, float delay = 0f) : AAction
{
    public override float Duration => duration;

    public override float Delay => delay;

    public int Updates { get; private set; }

    /// <summary>
    /// Stays NaN until the first update, so an action that was not updated cannot pass for one that
    /// began at 0.
    /// </summary>
    public float FirstRatio { get; private set; } = float.NaN;

    protected override void HandleStart()
    {
        base.HandleStart();
        journal.Add($"{name} start");
    }

    protected override void HandleUpdate()
    {
        if (Updates++ == 0)
        {
            FirstRatio = m_Ratio;
        }
    }

    protected override void HandleFinished() => journal.Add($"{name} finish");
}
