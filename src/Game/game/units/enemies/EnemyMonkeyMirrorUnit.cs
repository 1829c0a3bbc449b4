namespace Tovrana;

/// <summary>The mirroring monkey: it steps the opposite way to the dog it follows.</summary>
public sealed class EnemyMonkeyMirrorUnit : AEnemyFollowingUnit
{
    public override void ModifyOffset(ref Vector2Int offset) => offset = -offset;

    public override EEnemySFX GetWalkSFX() => EEnemySFX.MonkeyWalk;

    public override EEnemySFX GetCollisionSFX() => EEnemySFX.MonkeyCollide;
}
