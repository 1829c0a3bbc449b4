namespace Tovrana;

/// <summary>An enemy that walks in answer to the dogs. A dog may never step onto its tile.</summary>
public abstract class AEnemyMovingUnit : AEnemyUnit;
