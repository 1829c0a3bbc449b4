namespace Tovrana;

/// <summary>A bush: it swallows a clean ball.</summary>
public sealed class EnemyBallBannedUnit : AEnemyFieldUnit;
