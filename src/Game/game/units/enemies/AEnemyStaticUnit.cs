namespace Tovrana;

/// <summary>An enemy that never leaves its tile.</summary>
public abstract class AEnemyStaticUnit : AEnemyUnit;
