namespace Tovrana;

/// <summary>A dog's record, which adds its stamina.</summary>
public sealed class PlayerUndoData : UnitUndoData
{
    public int LastStamina;
}
