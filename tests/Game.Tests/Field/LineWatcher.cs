/*
 * Stands in for a real enemy when the field manager asks about the tiles of a kick, answering from
 * lists that the test fills in.
 */
namespace Tovrana.Tests.Field;

/// <summary>An enemy that lies beside the field and asks for "!" marks and a dotted line on chosen tiles.</summary>
internal sealed class LineWatcher : AEnemyUnit
{
    public List<ATile> Interactions { get; } = [];

    public ATile? DottedFrom { get; set; }

    public override bool IsPhysicallyOnTile => false;

    public static LineWatcher Place(Level level)
    {
        LineWatcher watcher = new SceneObject("Watcher", LevelManager.Current!.FieldDir).AddComponent<LineWatcher>();
        // It gets no tile, and joining the level is what gets it asked.
        watcher.Initialize(new UnitData(0, 0, EUnitType.EnemySheep), null);
        level.AddEnemyUnit(watcher);
        return watcher;
    }

    public override bool IsTileSafeToMarkKick(
        ATile? targetTile, EDirection direction, PlayerUnit? player, out bool markInteraction, out bool dotLine)
    {
        markInteraction = targetTile != null && Interactions.Contains(targetTile);
        // Without the null check, a null tile would match an unset DottedFrom.
        dotLine = targetTile != null && targetTile == DottedFrom;
        return true;
    }
}
