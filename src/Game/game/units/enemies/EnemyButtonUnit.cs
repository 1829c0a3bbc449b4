namespace Tovrana;

/// <summary>
/// The mole. It lives in a set of holes: a unit or a rolling ball presses a hole's lid, and when a unit steps off a
/// hole, or a ball rolls over or stops on one, the mole dives from its own hole and pops out of that one. A ball that
/// stops on an empty hole is the mole's.
/// </summary>
public sealed class EnemyButtonUnit : AEnemyMovingUnit
{
    internal Color m_Color = Color.White;
    internal SpriteMask? m_MoleMask;
    internal Curve m_HidingCurve = Curve.EaseIn;
    internal Curve m_ShowingCurve = Curve.EaseOut;

    private readonly List<ATile> m_ButtonPositions = [];
    private List<ATile> m_PressedButtons = [];
    private int m_Index;

    /// <summary>Its holes, the one it started in first.</summary>
    public IReadOnlyList<ATile> ButtonPositions => m_ButtonPositions;

    /// <summary>The holes whose lid is pressed down.</summary>
    public IReadOnlyList<ATile> PressedButtons => m_PressedButtons;

    /// <summary>The colour of its holes and lids.</summary>
    public Color Color => m_Color;

    protected internal override bool m_AnimateOnEntrance => false;

    /// <summary>A copy of the pressed holes, for the undo record.</summary>
    public List<ATile> GetPressedButtons() => [.. m_PressedButtons];

    /// <summary>Its own tile and, with a level, each hole of the record joins the holes and shows its sign.</summary>
    public override void MarkFields(Level? level)
    {
        if (level != null)
        {
            m_ButtonPositions.Clear();
        }

        AddHole(CurrentTile);
        if (level != null)
        {
            foreach (Vector2Int cell in Data.MolePositions)
            {
                if (level.GetTile(cell, addBorder: true) is { } hole && hole != CurrentTile)
                {
                    AddHole(hole);
                    hole.CloseLid();
                    if (hole.CurrentUnit != null)
                    {
                        PressLid(hole);
                        SetFirstSprite(EUnitAnimationState.Special, force: true);
                    }
                }
            }
        }

        OpenLid(null);
    }

    /// <summary>Its holes take the lid colour of its sign, or the ground's colour when the world has none.</summary>
    public override void SetPalette(WorldPaletteData palette)
    {
        base.SetPalette(palette);
        m_Renderer?.SetAccessoriesActive(palette.AreAccessoriesOn);
        m_Color = m_Index >= 0 && m_Index < palette.MoleLidColors.Count
            ? palette.MoleLidColors[m_Index]
            : palette.FirstGroundColor;
        foreach (ATile hole in m_ButtonPositions)
        {
            ShowHole(hole);
        }
    }

    /// <summary>Closes the lid of a hole, its own when none is named.</summary>
    public void CloseLid(ATile? tile) => (tile ?? CurrentTile)?.CloseLid();

    /// <summary>Opens the lid of a hole, its own when none is named; an open hole is no longer pressed.</summary>
    public void OpenLid(ATile? tile)
    {
        if ((tile ?? CurrentTile) is { } hole)
        {
            hole.OpenLid();
            m_PressedButtons.Remove(hole);
        }
    }

    public void PressLid(ATile tile)
    {
        tile.PressLid(true);
        if (!m_PressedButtons.Contains(tile))
        {
            m_PressedButtons.Add(tile);
        }
    }

    public void UpdateOpeningLid(float ratio, ATile tile) => tile.UpdateOpeningLid(ratio);

    public void UpdateClosingLid(float ratio, ATile tile) => tile.UpdateClosingLid(ratio);

    /// <summary>Its pressed pose holds until a forced change.</summary>
    public override void SetFirstSprite(EUnitAnimationState state, bool force)
    {
        if (force || m_CurrentAnimationState != EUnitAnimationState.Special)
        {
            base.SetFirstSprite(state, force);
        }
    }

    public override void ResetAfterActionsFinish() => ResetLogicPosition();

    public override bool IsTileSafeToMarkWalk(
        ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
    {
        potentialResult = EActionResult.TakeOver;
        return targetTile == null || (targetTile != CurrentTile && !IsBlocked(targetTile));
    }

    /// <summary>No one may step onto the mole, the hole it is heading for or a pressed hole.</summary>
    public override bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        if (targetTile == null || (targetTile != CurrentTile && !IsBlocked(targetTile)))
        {
            return true;
        }

        checkData.ActionResult = EActionResult.Faul;
        return false;
    }

    public override bool IsTileSafeToMarkKick(
        ATile? targetTile, EDirection direction, PlayerUnit? player, out bool markInteraction, out bool dotLine)
    {
        dotLine = false;
        markInteraction = targetTile != null && targetTile != CurrentTile && m_ButtonPositions.Contains(targetTile);
        return targetTile == null || targetTile != CurrentTile;
    }

    /// <summary>A ball that stops on an empty hole is the mole's; one rolled into the mole is too.</summary>
    public override bool IsTileSafeToKick(
        ATile? tile, ATile? finalTile, PlayerUnit? player, out ActionCheckData checkData, EDirection direction,
        bool isLast, bool isVoluntary)
    {
        if (tile != null && tile == player?.CurrentTile)
        {
            checkData = new ActionCheckData();
            return true;
        }

        if (!base.IsTileSafeToKick(tile, finalTile, player, out checkData, direction, isLast, isVoluntary))
        {
            return false;
        }

        if (tile == null || tile != finalTile || tile.CurrentUnit != null || !m_ButtonPositions.Contains(tile))
        {
            return true;
        }

        checkData.ActionResult = EActionResult.TakeOver;
        return false;
    }

    /// <summary>
    /// A unit arriving on a hole presses it; a unit leaving a hole makes the mole dive there. The hole listed first
    /// decides.
    /// </summary>
    public override AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer)
    {
        if (unit == null || unit == this)
        {
            return null;
        }

        AEnemyUnit? bunny = BunnyOf(unit);
        foreach (ATile hole in m_ButtonPositions)
        {
            if (hole == endTile)
            {
                return new MoleHolePressAction(this, hole, bunny, -1);
            }

            if (hole == unit.CurrentTile && hole != endTile)
            {
                PressLid(hole);
                LogicTile = hole;
                return new MoleAction(this, hole, bunny);
            }
        }

        return null;
    }

    /// <summary>A ball rolling over a hole, or stopping on an empty one, makes the mole pop out of it.</summary>
    public override AAction? GetKickReaction(PlayerUnit? player, ATile? targetTile, EDirection direction)
    {
        ATile? kickerTile = player?.CurrentTile;
        if (player == null || kickerTile == null || targetTile == null)
        {
            return null;
        }

        bool isGround = player.Data.KickType == EKickType.Ground;
        foreach (ATile hole in m_ButtonPositions)
        {
            bool isRolledOver = isGround && hole != kickerTile && hole != LogicTile && hole != targetTile &&
                DirectionHelper.IsTileBetweenTwoOthers(hole, kickerTile, targetTile) && IsInLine(hole, kickerTile, direction);
            bool isStoppedOn = hole == targetTile && hole.CurrentUnit == null;
            if (!isRolledOver && !isStoppedOn)
            {
                continue;
            }

            SequenceAction sequence = new();
            sequence.AddAction(new MoleHolePressAction(
                this, hole, null, DirectionHelper.GetDistanceBetweenTiles(kickerTile, hole)));
            sequence.AddAction(new MoleAction(this, hole, null));
            LogicTile = hole;
            return sequence;
        }

        return null;
    }

    /// <summary>It makes way only for a dog on a pressed hole that another enemy is heading for: it never moves.</summary>
    public override bool WillProceed(
        PlayerUnit? player, EDirection playerDirection, ATile? playerTargetTile, AEnemyMovingUnit? callingEnemy,
        ATile? callingEnemyTarget, EPlayerActionType actionType) =>
        player?.CurrentTile is { } tile && m_PressedButtons.Contains(tile) && tile == callingEnemyTarget;

    /// <summary>It answers no dog with a step of its own.</summary>
    public override bool CanProceed(
        ATile? tile, EDirection direction, PlayerUnit? player, ATile? playerTargetTile, ref ActionCheckData checkData,
        EPlayerActionType actionType) => true;

    public override ATile? GetTileForAction(EDirection playerDirection, out EDirection enemyDirection)
    {
        enemyDirection = EDirection.None;
        return null;
    }

    /// <summary>Back in its hole at rest, with exactly the saved lids pressed.</summary>
    public override void Undo(UnitUndoData record)
    {
        base.Undo(record);
        ResetPath();
        ResetLogicPosition();
        SetFirstSprite(EUnitAnimationState.Idle, force: true);
        m_PressedButtons.Clear();
        foreach (ATile hole in m_ButtonPositions)
        {
            ShowHole(hole);
            hole.CloseLid();
        }

        if (record is MoleUndoData mole)
        {
            foreach (ATile hole in mole.PressedButtons.Where(hole => hole != CurrentTile))
            {
                PressLid(hole);
            }

            if (m_PressedButtons.Count > 0)
            {
                SetFirstSprite(EUnitAnimationState.Special, force: true);
            }
        }

        OpenLid(null);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        LogicTile = CurrentTile;
        m_Index = Data.UnitSignIndex;
        m_Color = Data.MoleColor;
        m_Renderer?.SetShadowActive(false);
        SetVisibleInMask();
        m_PressedButtons = [];
    }

    private static bool IsInLine(ATile hole, ATile kickerTile, EDirection direction) =>
        DirectionHelper.IsVertical(direction) ? hole.X == kickerTile.X : hole.Y == kickerTile.Y;

    private bool IsBlocked(ATile tile) => tile == LogicTile || m_PressedButtons.Contains(tile);

    private void AddHole(ATile? hole)
    {
        if (hole != null && !m_ButtonPositions.Contains(hole))
        {
            m_ButtonPositions.Add(hole);
            ShowHole(hole);
        }
    }

    private void ShowHole(ATile hole)
    {
        hole.SetMarkerVisible(ETileMarkerType.MoleHole, true);
        hole.SetMarkerColor(ETileMarkerType.MoleHole, m_Color);
        hole.SetMarkerColorBlindValue(ETileMarkerType.MoleHole, m_Index);
    }
}
