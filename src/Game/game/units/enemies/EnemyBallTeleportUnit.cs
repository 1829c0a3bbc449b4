namespace Tovrana;

/// <summary>
/// A turtle: a ball that stops on it reappears on its paired tile, unless a unit stands there. Dogs may not step on
/// it, but their paths may be drawn over it. Its shell wears the colour of its pair, drawn by a layer of its own.
/// </summary>
public sealed class EnemyBallTeleportUnit : AEnemyStaticUnit
{
    /// <summary>Mask frames that come before the hiding ones: one for each idle frame.</summary>
    public const int HIDE_MASK_OFFSET = 2;

    internal Sprite? m_GuardedSprite;
    internal SpriteRenderer? m_MaskRenderer;
    internal List<Sprite> m_MaskSprites = [];

    private ATile? m_RightTeleportTile;
    private Color m_Color;
    private int m_CurrentMaskSpriteIndex;

    /// <summary>Where a ball that stops on the turtle reappears.</summary>
    public ATile? PairedTile => m_RightTeleportTile;

    /// <summary>The colour of the shell and of the paired tile's marker.</summary>
    public Color Color => m_Color;

    public int CurrentMaskSpriteIndex => m_CurrentMaskSpriteIndex;

    /// <summary>With a level, finds the paired tile; then marks it in the turtle's colour.</summary>
    public override void MarkFields(Level? level)
    {
        if (level != null)
        {
            m_RightTeleportTile = level.GetTile(Data.GoatTeleportPos, addBorder: true);
        }

        if (m_RightTeleportTile is { } tile)
        {
            tile.SetMarkerVisible(ETileMarkerType.EnemyGuarded, true);
            tile.SetMarkerColor(ETileMarkerType.EnemyGuarded, m_Color);
            tile.SetMarkerSprite(ETileMarkerType.EnemyGuarded, m_GuardedSprite);
        }
    }

    public override bool IsTileSafeToMarkWalk(
        ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
    {
        potentialResult = EActionResult.Continue;
        return true;
    }

    public override bool IsTileSafeToMarkKick(
        ATile? targetTile, EDirection direction, PlayerUnit? player, out bool markInteraction, out bool dotLine)
    {
        markInteraction = false;
        dotLine = false;
        return true;
    }

    /// <summary>
    /// Only a kick that stops on the turtle is its business: the ball is sent on to the paired tile after the kick,
    /// or knocks out whoever stands there.
    /// </summary>
    public override bool IsTileSafeToKick(
        ATile? tile, ATile? finalTile, PlayerUnit? player, out ActionCheckData checkData, EDirection direction,
        bool isLast, bool isVoluntary)
    {
        if (m_RightTeleportTile == null)
        {
            // Without a pair it is a plain obstacle.
            return base.IsTileSafeToKick(tile, finalTile, player, out checkData, direction, isLast, isVoluntary);
        }

        checkData = new ActionCheckData();
        if (tile == null || tile != CurrentTile || finalTile != CurrentTile)
        {
            return true;
        }

        if (m_RightTeleportTile.CurrentUnit != null)
        {
            checkData.ActionResult = EActionResult.Knockout;
            checkData.OverrideAction = new FailAction(player, this, EActionResult.TakeOver, m_RightTeleportTile, false, 0f);
            return false;
        }

        checkData.IsReactionSequence = true;
        checkData.OverrideAction =
            new TurtleBallTeleportAction(this, m_LevelMgr.CurrentLevel?.Ball, m_RightTeleportTile);
        return false;
    }

    public override AAction? GetKickReaction(PlayerUnit? player, ATile? targetTile, EDirection direction) =>
        targetTile != null && targetTile == CurrentTile
            ? new TurtleHideAction(this, m_LevelMgr.CurrentLevel?.Ball, m_RightTeleportTile)
            : null;

    /// <summary>At rest the shell's layer follows the body's idle frame.</summary>
    public override void UpdateIdleAnimation(float ratio, bool snap)
    {
        base.UpdateIdleAnimation(ratio, snap);
        if (m_CurrentAnimationState != EUnitAnimationState.Idle)
        {
            return;
        }

        m_MaskRenderer.SetShown(true);
        int frames = (int)GetAnimationCount();
        if (frames > 0 && m_CurrentMaskSpriteIndex != m_CurrentSpriteIndex % frames)
        {
            m_CurrentMaskSpriteIndex = m_CurrentSpriteIndex % frames;
            ShowMaskSprite();
        }
    }

    /// <summary>Shows the shell's layer for a frame of hiding; a frame it has no picture for hides the layer.</summary>
    public void SetMaskHideSprite(int index)
    {
        int frames = CountSpecialFrames();
        m_CurrentMaskSpriteIndex = (frames > 0 ? index % frames : index) + HIDE_MASK_OFFSET;
        ShowMaskSprite();
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Color = Data.MoleColor;
        m_MaskRenderer?.Color = m_Color;
        m_CurrentMaskSpriteIndex = 0;
        ShowMaskSprite();
    }

    private void ShowMaskSprite()
    {
        Sprite? sprite = m_MaskSprites.At(m_CurrentMaskSpriteIndex);
        m_MaskRenderer.SetShown(sprite != null);
        m_MaskRenderer?.Sprite = sprite;
    }

    private int CountSpecialFrames()
    {
        EDirection facing = LastDirection == EDirection.Left ? EDirection.Right : LastDirection;
        return m_Sprites?.FindBodySet(ESpriteType.Special)?.GetValueOrDefault(facing)?.Sprites.Count ?? 0;
    }
}
