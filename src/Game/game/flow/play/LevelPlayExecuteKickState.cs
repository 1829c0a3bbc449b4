namespace Tovrana;

/// <summary>Plays a requested kick and reports its result.</summary>
public sealed class LevelPlayExecuteKickState() : AGameState(EStateID.PlayExecute)
{
    public readonly AEvent<EActionResult> OnFinished = new();

    protected override void HandleEnter(AState? prevState) { }
}
