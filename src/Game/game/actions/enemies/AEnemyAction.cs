namespace Tovrana;

/// <summary>An enemy's answer to a move or a kick.</summary>
public abstract class AEnemyAction(AEnemyUnit? unit) : AAction
{
    protected readonly AEnemyUnit? m_Unit = unit.OrNull();
}
