namespace Tovrana;

// PLACEHOLDER: stands in for the frog's air kick until the kick actions arrive; replace it with the real one.

/// <summary>An air kick caught by a frog: the ball waits, and lands on the end tile when it finishes.</summary>
public sealed class BallFrogOvertakeAction(
    EnemyFrogUnit? frog, Ball? ball, ATile? startTile, ATile? endTile, bool skipAnimation) : AAction
{
    public EnemyFrogUnit? Frog { get; } = frog;

    public ATile? StartTile { get; } = startTile;

    public ATile? EndTile { get; } = endTile;

    public bool SkipAnimation { get; } = skipAnimation;

    protected override void HandleFinished()
    {
        if (ball.OrNull() is { } kicked && EndTile != null)
        {
            kicked.AssignTile(EndTile, forcePosition: true, skipReposition: false);
        }
    }
}
