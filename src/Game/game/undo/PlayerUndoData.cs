/*
 * Adds a dog's stamina to the unit record and to the text that snapshots are compared by; a
 * restore hands the record to the dog's Undo.
 */
using System.Text;

namespace Tovrana;

/// <summary>A dog's record, which adds its stamina.</summary>
public sealed class PlayerUndoData : UnitUndoData
{
    public int LastStamina;

    public override void SaveInfo(AUnit unit)
    {
        base.SaveInfo(unit);
        if (unit is PlayerUnit dog)
        {
            LastStamina = dog.Stamina;
        }
    }

    public override void Describe(StringBuilder text)
    {
        base.Describe(text);
        text.Append(" s").Append(LastStamina);
    }
}
