namespace Tovrana;

/// <summary>An action that moves or changes one unit.</summary>
public abstract class AUnitAction(AUnit? unit) : AAction
{
    protected readonly AUnit? m_Unit = unit.OrNull();
}
