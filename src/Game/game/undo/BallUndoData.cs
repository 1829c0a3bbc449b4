namespace Tovrana;

/// <summary>What undo remembers of the ball.</summary>
public sealed record BallUndoData(PlayerUnit? Player, ATile? LastTile, bool IsInMud, float ZRotation, int XRotation)
{
    public void AssignInfo(Ball ball) => ball.Undo(this);
}
