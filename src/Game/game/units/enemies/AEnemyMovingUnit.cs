namespace Tovrana;

/// <summary>An enemy that walks in answer to the dogs. A dog may never step onto its tile.</summary>
public abstract class AEnemyMovingUnit : AEnemyUnit
{
    /// <summary>Extends the predicted route for the dog's planned step onto <paramref name="tile"/>.</summary>
    public virtual void AddPathPoint(EDirection direction, PlayerUnit? player, ATile? tile) { }

    /// <summary>Drops the last tile of the predicted route while more than one remains.</summary>
    public virtual void RemovePathPoint(PlayerUnit? player) { }

    public virtual void RemoveAllBlockedPathPoints(PlayerUnit? player) { }

    /// <summary>Forgets the predicted route: the enemy will stay where it stands.</summary>
    public virtual void ResetPath() { }

    /// <summary>The colour in which the predicted route is drawn.</summary>
    public virtual Color GetEnemyPathColor() => m_Renderer?.EnemyPathColor ?? Color.White;
}
