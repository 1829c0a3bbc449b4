/*
 * Keeps a unit's facing and mud state on top of what AUndoData saves. Restoring runs the base step
 * first, then passes this record to the unit's Undo, which reapplies both values.
 */
using System.Text;

namespace Tovrana;

/// <summary>A unit's tile, facing and mud.</summary>
public class UnitUndoData : AUndoData
{
    public EDirection LastDirection;
    public bool IsInMud;

    public override void SaveInfo(AUnit unit)
    {
        base.SaveInfo(unit);
        LastDirection = unit.LastDirection;
        IsInMud = unit.IsInMud;
    }

    public override void AssignInfo(AUnit unit)
    {
        base.AssignInfo(unit);
        unit.Undo(this);
    }

    public override void Describe(StringBuilder text)
    {
        base.Describe(text);
        text.Append(' ').Append(TurnData.DescribeDirection(LastDirection)).Append(IsInMud ? " mud" : "");
    }
}
