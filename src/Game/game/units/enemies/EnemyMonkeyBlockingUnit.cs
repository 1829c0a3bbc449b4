namespace Tovrana;

/// <summary>The copying monkey: it steps the way the dog it follows steps, silently.</summary>
public sealed class EnemyMonkeyBlockingUnit : AEnemyFollowingUnit;
