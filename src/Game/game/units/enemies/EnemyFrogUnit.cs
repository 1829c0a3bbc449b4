namespace Tovrana;

/// <summary>A frog: it catches an air kick that flies over it.</summary>
public sealed class EnemyFrogUnit : AEnemyStaticUnit;
