namespace Tovrana;

/// <summary>
/// A turtle ducks into its shell as the ball reaches it: it waits until the ball is within a tile, then steps through
/// its hiding frames. Cut short, it jumps to the frame a full run ends on.
/// </summary>
public sealed class TurtleHideAction(AEnemyUnit? unit, Ball? ball, ATile? target) : AEnemyAction(unit)
{
    private const float DURATION = 0.3f;
    private const float REACH = 1f;

    private readonly Ball? m_Ball = ball.OrNull();
    private readonly float m_SnapInterval = DURATION / 4f;
    private int m_AnimationIndex;

    public override float Duration => DURATION;

    /// <summary>The turtle's paired tile.</summary>
    public ATile? Target { get; } = target.OrNull();

    /// <summary>The number of hiding frames stepped through.</summary>
    public int AnimationIndex => m_AnimationIndex;

    /// <summary>The frames a full run steps through after the first one.</summary>
    private int Steps => (int)MathF.Round(DURATION / m_SnapInterval) - 1;

    private EnemyBallTeleportUnit? Turtle => m_Unit as EnemyBallTeleportUnit;

    protected override void HandleStart()
    {
        base.HandleStart();
        m_Unit?.SetFirstSprite(EUnitAnimationState.Special, force: true);
    }

    protected override void HandleUpdate()
    {
        if (!IsBallWithinReach())
        {
            m_Timer = 0f;
            return;
        }

        if (HasTicked(m_SnapInterval) && m_AnimationIndex < Steps)
        {
            Step();
        }
    }

    protected override void HandleFinished()
    {
        if (!IsStarted)
        {
            m_Unit?.SetFirstSprite(EUnitAnimationState.Special, force: true);
        }

        while (m_Unit != null && m_AnimationIndex < Steps)
        {
            Step();
        }
    }

    private void Step()
    {
        m_Unit?.SetNextSprite(loop: true);
        m_AnimationIndex++;
        Turtle?.SetMaskHideSprite(m_AnimationIndex);
    }

    private bool IsBallWithinReach() =>
        m_Ball == null || m_Unit == null ||
        Vector3.Distance(m_Ball.Transform.Position, m_Unit.Transform.Position) <= REACH;
}
