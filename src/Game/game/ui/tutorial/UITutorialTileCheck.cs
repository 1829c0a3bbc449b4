namespace Tovrana;

/// <summary>One question a tutorial panel asks about a tile: is that dog, that kind of enemy, or the ball on it?</summary>
public sealed class UITutorialTileCheck
{
    /// <summary>In grid coordinates, the border ring included.</summary>
    public Vector2Int m_TileCheckPosition;
    public EObjectOnTile m_ObjectOnTileToCheck;
    public EDogType m_PlayerOnTileType;
    public bool m_ShowIfPlayerOnTileValid = true;
    public bool m_CheckPlayerDirection;
    public EDirection m_PlayerDirection;
    public bool m_ShowIfPlayerDirectionIsValid = true;
    public EUnitType m_EnemyOnTileType;
    public bool m_ShowIfEnemyOnTileValid = true;
    public bool m_ShowIfBallOnTileValid = true;

    [Transient]
    public bool m_IsPlayerOnTileValid = true;

    [Transient]
    public bool m_IsPlayerDirectionValid = true;

    [Transient]
    public bool m_IsEnemyOnTileValid = true;

    [Transient]
    public bool m_IsBallOnTileValid = true;

    /// <summary>
    /// Whether the tile shows what the check wants. For an enemy kind the question is whether any enemy of that kind
    /// stands on the tile, so a level without one answers "no".
    /// </summary>
    public bool GetIsTileValid(Level? level)
    {
        if (level == null)
        {
            return false;
        }

        switch (m_ObjectOnTileToCheck)
        {
            case EObjectOnTile.Player:
                PlayerUnit? dog = level.FindPlayerUnit(m_PlayerOnTileType);
                if (dog == null)
                {
                    return false;
                }

                m_IsPlayerOnTileValid = dog.CurrentTile?.Position == m_TileCheckPosition;
                m_IsPlayerDirectionValid = dog.LastDirection == m_PlayerDirection;
                return m_IsPlayerOnTileValid == m_ShowIfPlayerOnTileValid
                    && (!m_CheckPlayerDirection || m_IsPlayerDirectionValid == m_ShowIfPlayerDirectionIsValid);

            case EObjectOnTile.Enemy:
                m_IsEnemyOnTileValid = IsEnemyOnTile(level);
                return m_IsEnemyOnTileValid == m_ShowIfEnemyOnTileValid;

            default:
                m_IsBallOnTileValid = level.Ball.OrNull()?.CurrentTile?.Position == m_TileCheckPosition;
                return m_IsBallOnTileValid == m_ShowIfBallOnTileValid;
        }
    }

    /// <summary>A plain loop: the check runs after every step and every undo.</summary>
    private bool IsEnemyOnTile(Level level)
    {
        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            if (enemy.Data.Type == m_EnemyOnTileType && enemy.CurrentTile?.Position == m_TileCheckPosition)
            {
                return true;
            }
        }

        return false;
    }
}
