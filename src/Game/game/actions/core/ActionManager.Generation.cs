/*
 * Builds the queue for a step or a kick without playing it, so what the queued actions change has
 * not happened yet while it works. GenerateMoveActionQueue and GenerateKickAction ask the tile
 * checks, choose the main action, and join it with the enemies' reactions and any fail comic in
 * one composite. Both call themselves when an enemy sends the dog or the ball further. The outcome
 * is left in m_ActionResult, which each call resets and FinishExecution reports once the queue has
 * played.
 */
namespace Tovrana;

/// <summary>Turns one step of a dog, or one kick, into the actions that play it, and decides its outcome.</summary>
public sealed partial class ActionManager
{
    public const float GROUND_KICK_FAIL_DELAY_MOD = 0.2f;
    public const float AIR_KICK_FAIL_DELAY_MOD = 0.3f;

    private const string SHORT_KICK_PATH = "<color=red>Path is too short, it shouldn't happen</color>";

    /// <summary>
    /// Queues one step of the selected dog from <paramref name="currentUnitTile"/> (none: its tile) to
    /// <paramref name="targetTile"/>, and the steps it is carried on by. False when the step is refused: then nothing
    /// was queued.
    /// </summary>
    public bool GenerateMoveActionQueue(ATile? targetTile, bool hasBall, bool isVoluntary, ATile? currentUnitTile)
    {
        Level? level = m_LevelMgr?.CurrentLevel;
        PlayerUnit? dog = m_LevelMgr?.CurrentUnit;
        // A carried-on step passes its own start, because the step before it is only queued and
        // the dog's CurrentTile has not changed yet.
        ATile? startTile = currentUnitTile ?? dog?.CurrentTile;
        if (level == null || dog == null || startTile == null || targetTile == null)
        {
            Log.Error("A step was asked for with no level, dog or tile");
            return false;
        }

        EDirection direction = DirectionHelper.GetDirectionFromTwoTiles(startTile, targetTile);
        // Reset for every step; a further step is built only after Continue, so it hides no
        // earlier failure of the same move.
        m_ActionResult = EActionResult.Continue;
        AAction stepAction = new UnitMoveAction(dog, startTile, targetTile, false);
        if (!IsTileSafeToMove(
            targetTile, direction, dog, hasBall, out AUnit? collideUnit, out ActionCheckData checkData, isVoluntary))
        {
            // A refusal need not be a failure: with a result of Continue the enemy's action
            // replaces the step and the move goes on. Without an override the plain move still
            // plays, as when the dog walks into another dog.
            m_ActionResult = checkData.ActionResult;
            stepAction = checkData.OverrideAction ?? stepAction;
        }

        if (m_ActionResult == EActionResult.Faul)
        {
            // Leaves before this step queues anything, with Faul kept in m_ActionResult.
            m_LevelMgr?.FieldMgr?.ClearAllPaths();
            return false;
        }

        CompositeAction composite = new();
        composite.AddAction(stepAction);

        Ball? ball = level.Ball.OrNull();
        BallAssignAction? pickUp = null;
        bool carriesBall = hasBall;
        // Only a loose ball on the target tile is picked up. The assignment plays after the step,
        // so carriesBall tells the next step about it in advance.
        if (!hasBall && ball != null && ball.CurrentUnit == null && ball.CurrentTile == targetTile)
        {
            pickUp = new BallAssignAction(ball, dog, EDirection.None);
            carriesBall = true;
        }

        if (m_ActionResult != EActionResult.Continue)
        {
            // A TakeOver without the ball is shown at the ball's tile; every other failure is
            // shown at the tile stepped on.
            ATile? failTile = m_ActionResult == EActionResult.TakeOver && !carriesBall
                ? ball?.CurrentTile ?? targetTile
                : targetTile;
            composite.AddAction(new FailAction(dog, collideUnit, m_ActionResult, failTile, false, 0f));
        }

        InsertEnemiesMoveReactions(ref composite, dog, targetTile, direction, isVoluntary);
        EnqueueAction(composite);
        if (pickUp != null)
        {
            EnqueueAction(pickUp);
        }

        if (m_ActionResult == EActionResult.Continue && checkData.TargetTile != null)
        {
            // The tile just reached is the start of the next step, which is not voluntary. The
            // answer is dropped: this step is already queued, so the method returns true even if
            // the next one is refused.
            GenerateMoveActionQueue(checkData.TargetTile, carriesBall, false, targetTile);
        }

        return true;
    }

    /// <summary>May the dog step onto the tile? Other dogs, then moving enemies, then every enemy's rule decide.</summary>
    public bool IsTileSafeToMove(
        ATile? targetTile, EDirection direction, PlayerUnit unit, bool hasBall, out AUnit? collideUnit,
        out ActionCheckData checkData, bool isVoluntary)
    {
        collideUnit = null;
        checkData = new ActionCheckData();
        Level? level = m_LevelMgr?.CurrentLevel;
        if (level == null || targetTile == null)
        {
            return true;
        }

        foreach (PlayerUnit other in level.PlayerUnits)
        {
            if (other != unit && other.CurrentTile == targetTile)
            {
                return Refuse(other, EActionResult.Knockout, out collideUnit, checkData);
            }
        }

        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            // Checked before the enemies' own rules, so a moving enemy on the tile gives Faul
            // whatever those rules say.
            if (enemy is AEnemyMovingUnit && enemy.CurrentTile == targetTile)
            {
                return Refuse(enemy, EActionResult.Faul, out collideUnit, checkData);
            }
        }

        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            // Each answer replaces the one before, so the caller gets that of the refusing enemy,
            // or of the last one asked when none refuses.
            if (!enemy.IsTileSafeToWalk(targetTile, unit, out checkData, direction, true, hasBall, isVoluntary))
            {
                collideUnit = enemy;
                return false;
            }
        }

        return true;
    }

    /// <summary>Adds what every enemy does while the dog steps.</summary>
    public void InsertEnemiesMoveReactions(
        ref CompositeAction composite, PlayerUnit player, ATile? targetTile, EDirection direction, bool isVoluntary)
    {
        foreach (AEnemyUnit enemy in m_LevelMgr?.CurrentLevel?.EnemyUnits ?? [])
        {
            composite.AddAction(enemy.GetMoveReaction(player, targetTile, direction, isVoluntary, true));
        }
    }

    /// <summary>
    /// Queues one kick along <paramref name="path"/>: the kicker's tile first, then the tiles the ball is to cross,
    /// the last being where it is meant to stop. False, with an error logged, for a path of fewer than two tiles.
    /// </summary>
    public bool GenerateKickAction(List<ATile>? path, PlayerUnit? unit, bool isVoluntary)
    {
        Ball? ball = m_LevelMgr?.CurrentLevel?.Ball.OrNull();
        if (path == null || path.Count < 2)
        {
            Log.Error(SHORT_KICK_PATH);
            return false;
        }

        if (unit == null || ball == null)
        {
            Log.Error("A kick was asked for with no kicker or no ball");
            return false;
        }

        OnKickQueued.Invoke(path);
        m_ActionResult = EActionResult.Continue;
        // Frees the ball before the kick plays. It is only queued, so the actions built below
        // still find the present carrier on the ball.
        EnqueueAction(new BallAssignAction(ball, null, EDirection.None));

        bool airKick = unit.Data.KickType != EKickType.Ground;
        ATile startTile = path[0];
        ATile finishTile = path[^1];
        EDirection direction = DirectionHelper.GetDirectionFromTwoTiles(path[0], path[1]);
        AAction kickAction = GetKickAction(airKick, ball, startTile, finishTile);

        ATile stopTile = finishTile;
        ActionCheckData checkData = new();
        AUnit? collideUnit = null;
        // Starts with the kicker's own tile, so an enemy's rule can stop the kick before it
        // leaves. With tiles A, B, C and a refusal at B, the kick is rebuilt from A to B and C is
        // not asked about.
        foreach (ATile tile in path)
        {
            if (!IsTileSafeToKick(finishTile, tile, direction, unit, out checkData, out collideUnit, isVoluntary))
            {
                kickAction = GetKickAction(airKick, ball, startTile, tile);
                if (checkData.OverrideAction != null)
                {
                    kickAction = checkData.IsReactionSequence
                        ? Sequence(kickAction, checkData.OverrideAction)
                        : checkData.OverrideAction;
                }

                m_ActionResult = checkData.ActionResult;
                stopTile = tile;
                break;
            }
        }

        CompositeAction composite = new();
        composite.AddAction(kickAction);
        // A ball that stays on the kicker's tile sets off no kick reactions.
        if (stopTile != startTile)
        {
            InsertEnemiesKickReactions(ref composite, unit, direction, stopTile);
        }

        if (m_ActionResult != EActionResult.Continue)
        {
            // Counted to the tile where the ball stopped, not to the end of the path: a ground
            // kick stopped after 2 tiles waits 0.2 plus two tile times.
            float delay = GetFailDelay(unit, airKick, DirectionHelper.GetDistanceBetweenTiles(startTile, stopTile));
            composite.AddAction(new FailAction(unit, collideUnit, m_ActionResult, stopTile, true, delay));
        }
        else if (checkData.OverridePath.Count > 0)
        {
            // This leg must be queued before the next one is built, or they would play in the
            // wrong order. The next leg resets m_ActionResult, so the last leg decides the
            // outcome.
            EnqueueAction(composite);
            GenerateKickAction(checkData.OverridePath, unit, false);
            return true;
        }
        else if (stopTile.CurrentUnit is PlayerUnit receiver && receiver != unit)
        {
            // The dog reaches for the ball alongside the kick but is given it only by the action
            // queued after. This case comes before the goal, so a dog standing on a goal tile
            // takes the pass.
            composite.AddAction(new ReceiveBallAction(ball, receiver, direction, unit));
            EnqueueAction(composite);
            EnqueueAction(new BallAssignAction(ball, receiver, direction));
            return true;
        }
        else if (stopTile == finishTile && finishTile.Data.Type == ETileType.Goal)
        {
            m_ActionResult = EActionResult.Goal;
            composite.AddAction(new CompleteAction(airKick, finishTile.X - startTile.X));
        }

        // A kick that ends on a plain tile with no other dog arrives here with Continue, and no
        // one is assigned the ball.
        EnqueueAction(composite);
        return true;
    }

    /// <summary>May the ball cross <paramref name="currentTile"/>, or stop there when it is the target?</summary>
    public bool IsTileSafeToKick(
        ATile? targetTile, ATile? currentTile, EDirection direction, PlayerUnit? player, out ActionCheckData checkData,
        out AUnit? collideUnit, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        collideUnit = null;
        // Lets an enemy treat a ball that stops on the tile differently from one that passes over
        // it.
        bool isLast = currentTile == targetTile;
        foreach (AEnemyUnit enemy in m_LevelMgr?.CurrentLevel?.EnemyUnits ?? [])
        {
            if (!enemy.IsTileSafeToKick(currentTile, targetTile, player, out checkData, direction, isLast, isVoluntary))
            {
                collideUnit = enemy;
                return false;
            }
        }

        return true;
    }

    /// <summary>A new kick, through the air or along the ground, animated and with its landing.</summary>
    public static AAction GetKickAction(bool airKick, Ball? ball, ATile? startingTile, ATile? finishTile) => airKick
        ? new BallAirKickAction(ball, startingTile, finishTile, false, false)
        : new BallGroundKickAction(ball, startingTile, finishTile, false, false);

    /// <summary>Adds what every enemy does while the ball travels.</summary>
    public void InsertEnemiesKickReactions(
        ref CompositeAction composite, PlayerUnit player, EDirection direction, ATile? targetTile)
    {
        foreach (AEnemyUnit enemy in m_LevelMgr?.CurrentLevel?.EnemyUnits ?? [])
        {
            composite.AddAction(enemy.GetKickReaction(player, targetTile, direction));
        }
    }

    /// <summary>When a failed kick's comic shows: once the ball has travelled to where it stopped.</summary>
    private static float GetFailDelay(PlayerUnit kicker, bool airKick, int tiles) =>
        (airKick ? AIR_KICK_FAIL_DELAY_MOD : GROUND_KICK_FAIL_DELAY_MOD)
        + ABallKickAction.GetTimePerTile(kicker, airKick) * tiles;

    /// <summary>
    /// The order of the two calls is the order of play: the kick, then the enemy's reaction.
    /// </summary>
    private static SequenceAction Sequence(AAction first, AAction second)
    {
        SequenceAction sequence = new();
        sequence.AddAction(first);
        sequence.AddAction(second);
        return sequence;
    }

    /// <summary>
    /// Writes the result into the caller's own checkData object and returns false, so a check can
    /// refuse in a single return statement.
    /// </summary>
    private static bool Refuse(
        AUnit unit, EActionResult result, out AUnit? collideUnit, ActionCheckData checkData)
    {
        collideUnit = unit;
        checkData.ActionResult = result;
        return false;
    }
}
