/*
 * Times the moment a ball turns muddy to match how it reaches the tile. The constructor picks
 * delay, duration and threshold for a carried ball, a ground kick or an air kick. HandleUpdate
 * fades the mud in past the threshold, except for air kicks, which turn muddy only in
 * HandleFinished. HandleFinished also settles which tile and dog the ball belongs to.
 */
namespace Tovrana;

/// <summary>The ball gets muddy on a tile, carried in by its dog or kicked in; a dog that stands there keeps it.</summary>
public sealed class BallCoverInMudAction : AAction
{
    private const float KICK_ANIMATION_DURATION = 0.25f;
    private const float KICK_EXTRA_DURATION = 0.05f;
    private const float GROUND_KICK_THRESHOLD = 0.6f;
    private const float CARRIED_DURATION = 0.4f;
    private const float CARRIED_THRESHOLD = 0.05f;
    private const float SOUND_COVER = 0.5f;

    private readonly float m_Duration = CARRIED_DURATION;
    private readonly float m_Delay;
    private readonly float m_CoveringThreshold = CARRIED_THRESHOLD;
    private readonly ATile? m_Target;
    private readonly Ball? m_Ball;
    private readonly PlayerUnit? m_Unit;
    private readonly bool m_IsKick;
    private readonly bool m_AnimateCovering;

    private bool m_HasPlayedAudio;

    /// <param name="isKick">Kicked in, rather than carried in.</param>
    /// <param name="distance">The tiles the kick covers.</param>
    public BallCoverInMudAction(Ball? ball, ATile? target, bool isKick, int distance, bool isAirKick)
    {
        m_Ball = ball.OrNull();
        m_Target = target.OrNull();
        // Read at construction, so the kicker is still known at the finish even if the ball has
        // left it by then.
        m_Unit = m_Ball?.CurrentUnit;
        m_IsKick = isKick;
        m_AnimateCovering = !isAirKick;
        // A kick without a unit keeps the carried timing but still counts as a kick for the sound.
        if (!isKick || m_Unit == null)
        {
            return;
        }

        float perTile = ABallKickAction.GetTimePerTile(m_Unit, isAirKick);
        if (isAirKick)
        {
            m_Delay = KICK_ANIMATION_DURATION;
            m_Duration = perTile * distance + KICK_EXTRA_DURATION;
        }
        else
        {
            // Waits out all tiles but the last, so the mud appears as the ball rolls onto its
            // target. At 0.2 seconds per tile over 3 tiles the delay is 0.65 and the duration
            // 0.25, ending at 0.9 just as an air kick would.
            m_Delay = perTile * (distance - 1) + KICK_ANIMATION_DURATION;
            m_Duration = perTile + KICK_EXTRA_DURATION;
            m_CoveringThreshold = GROUND_KICK_THRESHOLD;
        }
    }

    public override float Duration => m_Duration;

    public override float Delay => m_Delay;

    protected override void HandleUpdate()
    {
        if (!m_AnimateCovering || m_Ratio <= m_CoveringThreshold || m_Ball == null)
        {
            return;
        }

        // Rescales the rest of the run to 0..1: with the ground threshold of 0.6, a ratio of 0.8
        // gives 0.5, beyond which the sound plays.
        float cover = (m_Ratio - m_CoveringThreshold) / (1f - m_CoveringThreshold);
        if (m_IsKick && !m_HasPlayedAudio && cover > SOUND_COVER)
        {
            m_HasPlayedAudio = true;
            m_AudioMgr?.PlayEnemySFX(EEnemySFX.MudWalk);
        }

        m_Ball.SetBallInMud(cover);
    }

    protected override void HandleFinished()
    {
        if (m_Ball == null)
        {
            return;
        }

        m_Ball.SetBallInMud(1f);
        m_Ball.AssignTile(m_Target, forcePosition: false, skipReposition: true);
        // Reached by air kicks and by ground kicks finished before their sound; only these spawn
        // particles here.
        if (m_IsKick && !m_HasPlayedAudio)
        {
            m_HasPlayedAudio = true;
            m_Ball.SpawnMudParticles(force: true);
            m_AudioMgr?.PlayEnemySFX(EEnemySFX.MudWalk);
        }

        if (m_Unit != null && m_Target != null && m_Unit.CurrentTile == m_Target)
        {
            m_Ball.AssignUnit(m_Unit, EDirection.None, force: false);
        }
    }
}
