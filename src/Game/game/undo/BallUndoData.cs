using System.Text;

namespace Tovrana;

/// <summary>What undo remembers of the ball.</summary>
public sealed record BallUndoData(PlayerUnit? Player, ATile? LastTile, bool IsInMud, float ZRotation, int XRotation)
{
    public void AssignInfo(Ball ball) => ball.Undo(this);

    /// <summary>Writes the record; the carrier is named by its place among the dogs.</summary>
    public void Describe(StringBuilder text, IReadOnlyList<PlayerUnit> dogs)
    {
        text.Append("by ");
        TurnData.DescribeDog(text, dogs, Player);
        text.Append(" on ");
        TurnData.DescribeTile(text, LastTile);
        text.Append(IsInMud ? " mud" : "").Append(" z");
        TurnData.DescribeAngle(text, ZRotation);
        text.Append(" x").Append(XRotation);
    }
}
