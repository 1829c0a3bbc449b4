namespace Tovrana;

/// <summary>
/// A frog: an obstacle that also leaps at a lobbed ball. An air kick that flies over it along the kick line is caught
/// on the first tile beyond it; a backwards lob passes.
/// </summary>
public sealed class EnemyFrogUnit : AEnemyStaticUnit
{
    /// <summary>The height of the leap at the top of <see cref="m_JumpCurve"/>.</summary>
    public const float JUMP_MULTIPLIER = 1.6f;

    internal Curve m_JumpCurve = Curve.Arc;

    public override bool IsTileSafeToKick(
        ATile? tile, ATile? finalTile, PlayerUnit? player, out ActionCheckData checkData, EDirection direction,
        bool isLast, bool isVoluntary)
    {
        if (!base.IsTileSafeToKick(tile, finalTile, player, out checkData, direction, isLast, isVoluntary))
        {
            return false;
        }

        ATile? kickerTile = player?.CurrentTile;
        if (tile == null || kickerTile == null || CurrentTile is not { } frogTile || tile == kickerTile)
        {
            return true;
        }

        if (tile.X != frogTile.X && tile.Y != frogTile.Y)
        {
            return true;
        }

        // Only a tile past the frog, on the way from the kicker towards it, is out of its reach.
        bool isTowardsFrog = direction == DirectionHelper.GetDirectionFromTwoTiles(kickerTile, frogTile);
        bool isBeyondFrog = DirectionHelper.GetDistanceBetweenTiles(kickerTile, tile) >
            DirectionHelper.GetDistanceBetweenTiles(frogTile, kickerTile);
        if (!isTowardsFrog || !isBeyondFrog || player!.Data.KickType != EKickType.Air)
        {
            return true;
        }

        checkData.ActionResult = EActionResult.TakeOver;
        checkData.OverrideAction = new BallFrogOvertakeAction(
            this, m_LevelMgr.CurrentLevel?.Ball, kickerTile, tile, skipAnimation: false);
        return false;
    }

    /// <summary>Lifts the frog along its leap; 0 and 1 are on the ground.</summary>
    public override void MoveRendererPlacement(float value)
    {
        float height = m_JumpCurve.Evaluate(value) * JUMP_MULTIPLIER;
        m_Renderer?.Transform.LocalPosition = m_DefaultPosition + new Vector3(0f, height, 0f);
    }
}
