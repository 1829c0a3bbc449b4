namespace Tovrana.Platform;

/// <summary>What a <see cref="Routine"/> yields: how long to wait. It never resumes in the same frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>Steps spread over frames. A routine ends when its owner is destroyed or found inactive.</summary>
public sealed class Routine
{
    private readonly Func<IEnumerator<Wait>> m_Begin;
    private IEnumerator<Wait>? m_Steps;
    private double m_DueTime;
    private long m_WaitFrame;

    internal Routine(Component owner, Func<IEnumerator<Wait>> begin)
    {
        Owner = owner;
        m_Begin = begin;
    }

    public bool IsRunning => m_Steps != null && Owner.IsAlive() && Owner.SceneObject.ActiveInHierarchy;

    internal Component Owner { get; }

    public void Stop() => m_Steps = null;

    /// <summary>Drops the run under way, if any, and begins again from the top.</summary>
    public void Restart()
    {
        m_Steps = m_Begin();
        m_DueTime = 0;
        m_WaitFrame = -1;
        Engine.World.Routines.Add(this);
        Resume();
    }

    internal void Resume()
    {
        if (!IsRunning)
        {
            Stop();
        }

        if (m_Steps is not { } steps || m_WaitFrame == Clock.FrameCount || Clock.PreciseTime < m_DueTime)
        {
            return;
        }

        bool hasMore = false;
        try
        {
            hasMore = steps.MoveNext();
        }
        catch (Exception fault) when (Engine.SurvivesFaults)
        {
            Log.Error($"A routine of {Owner} failed: {fault}");
        }

        // The step may have stopped or restarted its own routine.
        if (m_Steps == steps)
        {
            m_Steps = hasMore ? steps : null;
            m_DueTime = Clock.PreciseTime + steps.Current.Duration - Clock.TOLERANCE;
            m_WaitFrame = Clock.FrameCount;
        }
    }
}

internal sealed class RoutineList
{
    private readonly List<Routine> m_Routines = [];

    public void Add(Routine routine)
    {
        if (!m_Routines.Contains(routine))
        {
            m_Routines.Add(routine);
        }
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in m_Routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void ResumeDue()
    {
        for (int i = 0; i < m_Routines.Count; i++)
        {
            m_Routines[i].Resume();
        }

        m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
