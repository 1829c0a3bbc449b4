using System.Text;

namespace Tovrana;

/// <summary>A kitty, the chain of tiles it guards, and where in that chain it stands.</summary>
public sealed class KittyUndoData : EnemyUndoData
{
    /// <summary>A copy, not the kitty's own list.</summary>
    public List<ATile> LastGuardedTile = [];
    public int LastIndex;

    /// <summary>Which way along the chain it walks.</summary>
    public int Iterator = 1;

    public override void SaveInfo(AUnit unit)
    {
        base.SaveInfo(unit);
        if (unit is AEnemyKittyUnit kitty)
        {
            LastGuardedTile = kitty.GetGuardedTiles();
            LastIndex = kitty.CurrentIndex;
            Iterator = kitty.Iterator;
        }
    }

    public override void Describe(StringBuilder text)
    {
        base.Describe(text);
        text.Append(" guards");
        TurnData.DescribeTiles(text, LastGuardedTile);
        text.Append(" at ").Append(LastIndex).Append(Iterator > 0 ? " +" : " -");
    }
}
