using System.Text;

namespace Tovrana;

/// <summary>An enemy that walks a route, and how far along the route it is.</summary>
public sealed class PathBindedUnitUndoData : EnemyUndoData
{
    public int LastIterator;

    public override void SaveInfo(AUnit unit)
    {
        base.SaveInfo(unit);
        LastIterator = (unit as AEnemyPathBindedUnit)?.Iterator ?? 0;
    }

    public override void Describe(StringBuilder text)
    {
        base.Describe(text);
        text.Append(" i").Append(LastIterator);
    }
}
