namespace Tovrana;

/// <summary>
/// A mole hole's lid is pressed down: by a unit as it arrives on the hole, or by a rolling ball as it passes.
/// </summary>
public sealed class MoleHolePressAction : AEnemyAction
{
    public const float KICK_ACTION_DURATION = 0.25f;
    public const float MOVE_PRESS_OFFSET = 0.3f;
    public const float KICK_PRESS_OFFSET = 0.2f;

    private readonly ATile? m_PressTile;
    private readonly float m_WalkDuration;
    private readonly EnemyButtonUnit? m_Mole;

    /// <param name="bunny">The bunny whose hop presses the lid, or none.</param>
    /// <param name="distance">-1 for a unit stepping onto the hole; else the tiles from the kicker to the hole.</param>
    public MoleHolePressAction(AEnemyUnit? unit, ATile? tile, AEnemyUnit? bunny, int distance) : base(unit)
    {
        m_PressTile = tile.OrNull();
        m_Mole = m_Unit as EnemyButtonUnit;
        m_WalkDuration = distance < 0
            ? MOVE_PRESS_OFFSET + (bunny.OrNull()?.JumpDelay ?? 0f)
            : (distance - 1) * KICK_ACTION_DURATION + KICK_PRESS_OFFSET + KICK_ACTION_DURATION;
    }

    public override float Duration => m_WalkDuration;

    public ATile? PressTile => m_PressTile;

    protected override void HandleFinished()
    {
        if (m_Mole == null || m_PressTile == null)
        {
            return;
        }

        m_Mole.PressLid(m_PressTile);
        m_AudioMgr?.PlayEnemySFX(EEnemySFX.MolePress);
        m_Vibrations?.VibrateMolePress();
        m_Mole.SetFirstSprite(EUnitAnimationState.Special, force: false);
    }
}
