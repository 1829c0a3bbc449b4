namespace Tovrana;

/// <summary>A sheep: a plain obstacle.</summary>
public sealed class EnemySheepUnit : AEnemyStaticUnit;
