namespace Tovrana;

/// <summary>
/// A timed step of a turn: it waits out its <see cref="Delay"/>, runs for its <see cref="Duration"/>, and finishes once.
/// Its clock starts at minus the delay and advances by the frame's duration.
/// </summary>
/// <remarks>
/// Whatever an action changes for good must be complete once <see cref="HandleFinished"/> has run, whether or not its
/// frames ran, and even if it never started: a long frame, a cancelled queue and a queue resolved at once all skip them.
/// </remarks>
public abstract class AAction
{
    public readonly AEvent OnStarted = new();
    public readonly AEvent OnFinished = new();

    protected readonly AudioManager? m_AudioMgr;
    protected readonly VibrationsManager? m_Vibrations;

    protected float m_PrevTimer;
    protected float m_Timer;
    protected float m_Ratio;

    protected AAction()
    {
        AppManager? app = AppManager.ExistingInstance;
        m_AudioMgr = app?.Audio;
        m_Vibrations = app?.Vibrations;
    }

    public bool IsStarted { get; private set; }

    public bool IsFinished { get; private set; }

    public virtual float Duration => 0f;

    public virtual float Delay => 0f;

    /// <summary>Tells whether an interval of <paramref name="interval"/> seconds has passed since the last frame.</summary>
    public static bool HasTicked(float previous, float current, float interval) =>
        current % interval < previous % interval;

    public void Start()
    {
        if (!IsStarted)
        {
            HandleStart();
            IsStarted = true;
            OnStarted.Invoke();
        }
    }

    /// <summary>One frame; true once the action has finished.</summary>
    public bool Update()
    {
        if (IsFinished)
        {
            return true;
        }

        Start();
        m_Ratio = RatioOf(m_Timer);
        if (m_Timer >= Duration)
        {
            Finish();
            return true;
        }

        HandleUpdate();
        m_PrevTimer = m_Timer;
        m_Timer = Math.Clamp(m_Timer + Clock.DeltaTime, -Delay, Math.Max(Duration, -Delay));
        return false;
    }

    /// <summary>One frame on a clock kept by the caller; the action's own delay does not count.</summary>
    public void UpdateWithTime(float prevTime, float time)
    {
        m_Ratio = RatioOf(prevTime);
        if (m_Timer < Duration)
        {
            HandleUpdate();
            m_PrevTimer = prevTime;
            m_Timer = time;
        }
    }

    public void Finish()
    {
        if (!IsFinished)
        {
            m_Timer = Duration;
            m_Ratio = 1f;
            IsFinished = true;
            HandleFinished();
            OnFinished.Invoke();
        }
    }

    /// <summary>Runs the clock out; the next <see cref="Update"/> finishes the action.</summary>
    public void RequestFinish()
    {
        m_Timer = Duration;
        m_Ratio = 1f;
    }

    protected virtual void HandleStart() => m_Timer = -Delay;

    protected virtual void HandleUpdate() { }

    protected virtual void HandleFinished() { }

    /// <summary>Whether an interval of the action's own clock passed in this frame.</summary>
    protected bool HasTicked(float interval) => HasTicked(m_PrevTimer, m_Timer, interval);

    private float RatioOf(float time)
    {
        float duration = Duration;
        return duration > 0f ? time / duration : time >= 0f ? 1f : -1f;
    }
}
