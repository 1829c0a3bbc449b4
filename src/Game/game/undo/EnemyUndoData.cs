namespace Tovrana;

/// <summary>The record of an enemy whose kind keeps nothing of its own.</summary>
public class EnemyUndoData : UnitUndoData;
