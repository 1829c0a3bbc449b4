namespace Tovrana;

// PLACEHOLDER: stands in for the fail step until the result actions arrive; replace it with the real one.

/// <summary>The step that shows how a move or a kick went wrong.</summary>
public sealed class FailAction(
    PlayerUnit? player, AUnit? collisionUnit, EActionResult moveResult, ATile? failTile, bool delay = false,
    float delayTime = 0f) : AAction
{
    public const float DEFAULT_DELAY_FAIL = 0.15f;

    public override float Duration => 1f;

    public override float Delay => delay ? delayTime : DEFAULT_DELAY_FAIL;

    public PlayerUnit? Player { get; } = player;

    public AUnit? CollisionUnit { get; } = collisionUnit;

    public EActionResult MoveResult { get; } = moveResult;

    public ATile? FailTile { get; } = failTile;
}
