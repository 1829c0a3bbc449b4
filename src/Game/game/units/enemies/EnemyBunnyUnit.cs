namespace Tovrana;

/// <summary>
/// The bunny: one hop along its route after every kick that leaves the kicker's tile. A kick that stops on the tile it
/// hops to is its ball. Dogs may walk onto that tile; it then bumps at the next kick.
/// </summary>
public sealed class EnemyBunnyUnit : AEnemyPathBindedUnit
{
    public const float JUMP_HEIGHT = 0.12f;

    /// <summary>How long into a kick the bunny hops, before any longer wait for a rolling ball.</summary>
    public const float BASE_JUMP_DELAY = 0.45f;

    /// <summary>How long a ground kick takes for each tile it rolls.</summary>
    public const float GROUND_TIME_PER_TILE = 0.19f;

    internal Curve m_JumpVerticalCurve = Curve.Arc;
    internal Curve m_JumpForwardCurve = Curve.EaseInOut;

    private float m_JumpDelay;

    /// <summary>The wait before its hop, in seconds; the reactions to the hop wait as long.</summary>
    public override float JumpDelay => m_JumpDelay;

    /// <summary>Whether its hop ends in mud, so that it gets muddy as it lands.</summary>
    public bool SetInMud { get; private set; }

    public Curve JumpForwardCurve => m_JumpForwardCurve;

    public override bool IsBunny => true;

    public override EEnemySFX GetWalkSFX() => EEnemySFX.BunnyMove;

    public override EEnemySFX GetCollisionSFX() => EEnemySFX.BunnyCollide;

    public void SetInMudAtTheEndOfMove(bool value) => SetInMud = value;

    /// <summary>Its colours, without an accessory.</summary>
    public override void SetPalette(WorldPaletteData palette)
    {
        base.SetPalette(palette);
        m_Renderer?.SetAccessoriesActive(false);
    }

    /// <summary>Its hop shows its move frames itself; a walk's request for them is ignored.</summary>
    public override void SetFirstSprite(EUnitAnimationState state, bool force)
    {
        if (state != EUnitAnimationState.Move || force)
        {
            base.SetFirstSprite(state, force);
        }
    }

    /// <summary>Lifts it along its hop; 0 and 1 are on the ground.</summary>
    public override void MoveRendererPlacement(float value)
    {
        float height = m_JumpVerticalCurve.Evaluate(value) * JUMP_HEIGHT;
        m_Renderer?.Transform.LocalPosition = m_DefaultPosition + new Vector3(0f, height, 0f);
    }

    public override void Refresh()
    {
        base.Refresh();
        m_JumpDelay = 0f;
    }

    /// <summary>It never moves for a step.</summary>
    public override AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer) => null;

    /// <summary>It is never predicted.</summary>
    public override void AddPathPoint(EDirection direction, PlayerUnit? playerUnit, ATile? playerTargetTile) { }

    /// <summary>Only a kick can move it.</summary>
    public override bool CanProceed(
        ATile? tile, EDirection direction, PlayerUnit? player, ATile? playerTargetTile, ref ActionCheckData checkData,
        EPlayerActionType actionType) =>
        actionType == EPlayerActionType.Kick &&
        base.CanProceed(tile, direction, player, playerTargetTile, ref checkData, actionType);

    /// <summary>
    /// Its own tile: the ball a dog brings is its, any other step is refused. Another bunny may not hop onto the tile
    /// it hops to; a dog may step there.
    /// </summary>
    public override bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        if (targetTile == null)
        {
            return true;
        }

        if (targetTile == CurrentTile)
        {
            checkData.ActionResult = isPlayer && hasBall ? EActionResult.TakeOver : EActionResult.Faul;
            return false;
        }

        if (unit is EnemyBunnyUnit other && other != this && targetTile == GetNextRouteTile(CurrentTile, Iterator))
        {
            checkData.ActionResult = EActionResult.Faul;
            return false;
        }

        return true;
    }

    /// <summary>Besides the default rule, a kick that stops on the tile it hops to is its ball.</summary>
    public override bool IsTileSafeToKick(
        ATile? tile, ATile? finalTile, PlayerUnit? player, out ActionCheckData checkData, EDirection direction,
        bool isLast, bool isVoluntary)
    {
        if (!base.IsTileSafeToKick(tile, finalTile, player, out checkData, direction, isLast, isVoluntary))
        {
            return false;
        }

        if (tile == null || !isLast || tile == player?.CurrentTile || m_PathTiles.Count < 2 ||
            tile != GetNextRouteTile(CurrentTile, Iterator))
        {
            return true;
        }

        checkData.ActionResult = EActionResult.TakeOver;
        return false;
    }

    /// <summary>
    /// One hop along its route as the ball travels, or a bump when it cannot. Landing where the kick stops takes the
    /// ball, which fails the kick unless it already failed.
    /// </summary>
    public override AAction? GetKickReaction(PlayerUnit? player, ATile? targetTile, EDirection direction)
    {
        if (player == null || GetNextRouteTile(CurrentTile, Iterator) is not { } target)
        {
            return null;
        }

        m_JumpDelay = GetJumpDelay(player, target, targetTile);
        AAction hop = GetMoveAction(target);
        ActionCheckData checkData = new();
        CompositeAction composite = new();
        if (!CanProceed(target, direction, player, targetTile, ref checkData, EPlayerActionType.Kick))
        {
            m_JumpDelay = 0f;
            composite.AddAction(GetFailMoveAction(target, targetTile));
            return composite;
        }

        composite.AddAction(checkData.OverrideAction ?? hop);
        ActionManager? actions = AppManager.ExistingInstance?.Game?.ActionMgr;
        if (target == targetTile && actions?.ActionResult == EActionResult.Continue)
        {
            PlayerUnit loser = target.CurrentUnit as PlayerUnit ?? player;
            composite.AddAction(new FailAction(loser, this, EActionResult.TakeOver, target, true, BASE_JUMP_DELAY));
            actions.SetFailActionResultForBunny(EActionResult.TakeOver);
        }

        GetOtherEnemiesMoveReaction(composite, target, direction);
        return composite;
    }

    /// <summary>
    /// 0.45 s, and for a ground kick of a Golden that rolls past the tile it hops to, as long again as the ball takes
    /// to get there.
    /// </summary>
    public static float GetJumpDelay(PlayerUnit? player, ATile? bunnyTargetTile, ATile? kickTargetTile)
    {
        ATile? kickerTile = player?.CurrentTile;
        if (player?.Data.DogType != EDogType.Golden ||
            !DirectionHelper.IsTileBetweenTwoOthers(bunnyTargetTile, kickerTile, kickTargetTile))
        {
            return BASE_JUMP_DELAY;
        }

        int tiles = DirectionHelper.GetDistanceBetweenTiles(kickerTile, bunnyTargetTile);
        return BASE_JUMP_DELAY + GROUND_TIME_PER_TILE * tiles;
    }

    public override AAction GetMoveAction(ATile? startTile, ATile? targetTile, bool rotate, bool isEntering) =>
        new EnemyBunnyUnitMoveAction(this, startTile, targetTile, rotate, skipAnimation: false, isEntering);

    public override AAction GetFailMoveAction(ATile? targetTile, bool rotate) =>
        new EnemyBunnyUnitFailMoveAction(this, targetTile, rotate);

    protected override bool MovesAfter(EPlayerActionType actionType) => actionType == EPlayerActionType.Kick;

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_JumpDelay = 0f;
    }
}
