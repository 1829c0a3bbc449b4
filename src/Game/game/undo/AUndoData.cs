using System.Text;

namespace Tovrana;

/// <summary>What undo remembers of a unit.</summary>
public abstract class AUndoData
{
    public ATile? LastTile;

    public virtual void SaveInfo(AUnit unit) => LastTile = unit.CurrentTile;

    public virtual void AssignInfo(AUnit unit) => LastTile?.PlaceUnit(unit);

    /// <summary>Writes what the record holds, in the form <see cref="TurnData.Describe"/> compares.</summary>
    public virtual void Describe(StringBuilder text) => TurnData.DescribeTile(text, LastTile);
}
