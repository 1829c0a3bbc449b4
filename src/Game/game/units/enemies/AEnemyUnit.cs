namespace Tovrana;

/// <summary>
/// An animal, obstacle or hazard, and the keeper of the puzzle's rules: the turn asks every enemy, in the order of the
/// level data, whether a dog may step or the ball may pass, and what it does in answer. By default an enemy is a plain
/// obstacle on its own tile.
/// </summary>
public abstract class AEnemyUnit : AUnit
{
    protected internal UnitSpritesData? m_EnemySprites;

    protected LevelManager m_LevelMgr = null!;

    public virtual EEnemySFX EnemyWalkSound => EEnemySFX.MonkeyWalk;

    /// <summary>How long into a turn this enemy's hop waits; the reactions to its hop wait as long.</summary>
    public virtual float JumpDelay => 0f;

    /// <summary>The frame on the tile this enemy will move to, if it follows a dog.</summary>
    public virtual SelectionMarker? FollowMarker => null;

    /// <summary>May the current dog's path preview enter the tile? A refusal whose result is still
    /// <see cref="EActionResult.Continue"/> lets the path in, shown as unsafe.</summary>
    public virtual bool IsTileSafeToMarkWalk(
        ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
    {
        bool isOwnTile = targetTile != null && targetTile == CurrentTile;
        potentialResult = isOwnTile ? EActionResult.Faul : EActionResult.Continue;
        return !isOwnTile;
    }

    /// <summary>May a ground kick's line be drawn over the tile?</summary>
    public virtual bool IsTileSafeToMarkKick(
        ATile? targetTile, EDirection direction, PlayerUnit? player, out bool markInteraction, out bool dotLine)
    {
        markInteraction = false;
        dotLine = false;
        return targetTile == null || targetTile != CurrentTile;
    }

    /// <summary>May <paramref name="unit"/> really step onto the tile? Writes a fresh answer in every case.</summary>
    public virtual bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        if (targetTile == null || targetTile != CurrentTile)
        {
            return true;
        }

        checkData.ActionResult = isPlayer && hasBall ? EActionResult.TakeOver : EActionResult.Faul;
        return false;
    }

    /// <summary>
    /// May the ball cross <paramref name="tile"/>, or stop there when <paramref name="isLast"/>? Air kicks fly over an
    /// obstacle. Writes a fresh answer in every case.
    /// </summary>
    public virtual bool IsTileSafeToKick(
        ATile? tile, ATile? finalTile, PlayerUnit? player, out ActionCheckData checkData, EDirection direction,
        bool isLast, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        bool isGround = player?.Data.KickType == EKickType.Ground;
        if (tile == null || tile != CurrentTile || !(isGround || isLast))
        {
            return true;
        }

        checkData.ActionResult = EActionResult.TakeOver;
        return false;
    }

    /// <summary>What this enemy does while <paramref name="unit"/> steps to <paramref name="endTile"/>.</summary>
    public virtual AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer) => null;

    /// <summary>What this enemy does while the ball travels to <paramref name="targetTile"/>.</summary>
    public virtual AAction? GetKickReaction(PlayerUnit? player, ATile? targetTile, EDirection direction) => null;

    /// <summary>Runs as soon as this enemy is placed, before the enemies after it and the ball exist.</summary>
    public virtual void MarkFields(Level? level) { }

    public virtual void ClearAllMarkers() { }

    /// <summary>
    /// Runs whenever the field has changed: a turn began, a step ran, the ball changed hands, an undo.
    /// </summary>
    public virtual void Refresh() { }

    /// <summary>Runs once every unit and the ball are placed.</summary>
    public virtual void SecondInitPass(Level level) { }

    /// <summary>Runs when a dog's sequence of moves has ended, done or failed.</summary>
    public virtual void ResetAfterActionsFinish() { }

    /// <summary>Runs when the selected dog changes and, with no dog and forced, when trailer mode does.</summary>
    public virtual void SetUnitSelectionMarkings(PlayerUnit? playerUnit, bool force) { }

    public override ComicStripData? GetComicStripData(EActionResult result) =>
        m_EnemySprites?.ComicStripDictionary.GetValueOrDefault(result);

    /// <summary>Hides every enemy sign on the tiles; the kick markers stay.</summary>
    public static void ClearFields(IEnumerable<ATile?> tiles)
    {
        foreach (ATile? tile in tiles)
        {
            tile?.ClearEnemyMarkers();
        }
    }

    /// <summary>Draws the body only outside its mask, as the mole below the rim of its hole.</summary>
    public void SetInvisibleInMask() => m_Renderer?.SetMaskInteraction(MaskInteraction.VisibleOutsideMask);

    public void SetVisibleInMask() => m_Renderer?.SetMaskInteraction(MaskInteraction.None);

    /// <summary>Starts the reaction animator the template may carry.</summary>
    public void AnimateReaction() => m_ReactionAnimator?.StartAnimation();

    public void StopAnimatingReaction() => m_ReactionAnimator?.StopAnimation();

    /// <summary>The mover when it is a bunny, whose hop the reactions to it wait for; else none.</summary>
    public static AEnemyUnit? BunnyOf(AUnit? mover) =>
        mover is AEnemyUnit { Data.Type: EUnitType.EnemyBunny } bunny ? bunny : null;

    protected override void HandleInitialization() => m_LevelMgr = LevelManager.Current!;

    protected override void GetUnitSpritesData() => m_Sprites = m_EnemySprites;
}
