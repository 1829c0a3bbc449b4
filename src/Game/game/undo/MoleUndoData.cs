/*
 * Adds the mole's pressed holes to the enemy record and to its text, in list order, so snapshots
 * that differ only in those holes do not compare as equal.
 */
using System.Text;

namespace Tovrana;

/// <summary>The mole, and the holes it has pressed.</summary>
public sealed class MoleUndoData : EnemyUndoData
{
    public List<ATile> PressedButtons = [];

    public override void SaveInfo(AUnit unit)
    {
        base.SaveInfo(unit);
        if (unit is EnemyButtonUnit mole)
        {
            PressedButtons = mole.GetPressedButtons();
        }
    }

    public override void Describe(StringBuilder text)
    {
        base.Describe(text);
        text.Append(" pressed");
        TurnData.DescribeTiles(text, PressedButtons);
    }
}
