namespace Tovrana;

/// <summary>A kitty: it patrols its chain and pounces on a ball that comes onto the tile it will step to.</summary>
public sealed class EnemyKittyUnit : AEnemyKittyUnit
{
    /// <summary>
    /// A ball on the kitty's next tile is lost, unless the dog that carries it walks away with it; so is a ball that a
    /// dog carries onto that tile.
    /// </summary>
    public override bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        Ball? ball = m_LevelMgr.CurrentLevel?.Ball.OrNull();
        if (m_Next == null)
        {
            return true;
        }

        if (ball != null && ball.CurrentTile == m_Next)
        {
            PlayerUnit? mover = unit as PlayerUnit;
            bool isCarriedAway = mover != null && ball.CurrentUnit == mover && mover.LogicTile != m_Next;
            if (!isCarriedAway)
            {
                checkData.ActionResult = EActionResult.TakeOver;
                return false;
            }
        }

        if (hasBall && targetTile == m_Next)
        {
            checkData.ActionResult = EActionResult.TakeOver;
            return false;
        }

        return true;
    }
}
