namespace Tovrana;

/// <summary>An animal, obstacle or hazard. Enemies are always asked in the order of the level data.</summary>
public abstract class AEnemyUnit : AUnit
{
    protected internal UnitSpritesData? m_EnemySprites;

    protected LevelManager m_LevelMgr = null!;

    /// <summary>The frame on the tile this enemy will move to, if it follows a dog.</summary>
    public virtual SelectionMarker? FollowMarker => null;

    /// <summary>Runs as soon as this enemy is placed, before the enemies after it and the ball exist.</summary>
    public virtual void MarkFields(Level? level) { }

    /// <summary>Runs once every unit and the ball are placed.</summary>
    public virtual void SecondInitPass(Level level) { }

    /// <summary>
    /// Runs whenever the field has changed: a turn began, a step ran, the ball changed hands, an undo.
    /// </summary>
    public virtual void Refresh() { }

    public virtual void ClearAllMarkers() { }

    /// <summary>Runs when the selected dog changes and, with no dog and forced, when trailer mode does.</summary>
    public virtual void SetUnitSelectionMarkings(PlayerUnit? playerUnit, bool force) { }

    public override ComicStripData? GetComicStripData(EActionResult result) =>
        m_EnemySprites?.ComicStripDictionary.GetValueOrDefault(result);

    protected override void HandleInitialization() => m_LevelMgr = LevelManager.Current!;

    protected override void GetUnitSpritesData() => m_Sprites = m_EnemySprites;
}
