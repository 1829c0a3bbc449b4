namespace Tovrana;

/// <summary>What undo remembers of a unit.</summary>
public abstract class AUndoData
{
    public ATile? LastTile;

    public virtual void SaveInfo(AUnit unit) => LastTile = unit.CurrentTile;

    public virtual void AssignInfo(AUnit unit) => LastTile?.PlaceUnit(unit);
}
