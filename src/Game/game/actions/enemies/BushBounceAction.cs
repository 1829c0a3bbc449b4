namespace Tovrana;

/// <summary>
/// A bush rustles as a unit enters or leaves it: at once for a unit leaving, once the unit is half way in for one
/// entering, and after a bunny's hop when a bunny is the mover.
/// </summary>
public sealed class BushBounceAction : AUnitAction
{
    public const float ENTER_DELAY = 0.2f;

    private const float DURATION = 0.18f;

    private readonly EnemyBallBannedUnit? m_Bush;
    private readonly float m_Delay;
    private bool m_HasAnimated;

    /// <param name="bunny">The bunny whose hop moves it, or none.</param>
    public BushBounceAction(EnemyBallBannedUnit? bush, bool isEntering, AEnemyUnit? bunny) : base(bush)
    {
        m_Bush = bush.OrNull();
        m_Delay = (bunny.OrNull()?.JumpDelay ?? 0f) + (isEntering ? ENTER_DELAY : 0f);
    }

    public override float Duration => DURATION;

    public override float Delay => m_Delay;

    protected override void HandleStart()
    {
        base.HandleStart();
        if (m_Bush == null)
        {
            RequestFinish();
        }
    }

    protected override void HandleUpdate()
    {
        if (m_HasAnimated || m_Bush == null || m_Timer < 0f)
        {
            return;
        }

        m_HasAnimated = true;
        m_AudioMgr?.PlayEnemySFX(EEnemySFX.BushRustle);
        m_Vibrations?.VibrateBush();
        m_Bush.SetBounce(true);
    }

    protected override void HandleFinished() => m_Bush?.SetBounce(false);
}
