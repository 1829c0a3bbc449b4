namespace Tovrana;

/// <summary>Holds the field after a failed move or kick until the player undoes, restarts or leaves.</summary>
public sealed class LevelPlayFailState() : AGameState(EStateID.PlayFail)
{
    public readonly AEvent OnUndoRequested = new();
    public readonly AEvent OnRestartRequested = new();
    public readonly AEvent OnMenuRequested = new();
    public readonly AEvent OnNextLevelRequested = new();
    public readonly AEvent OnPrevLevelRequested = new();

    protected override void HandleEnter(AState? prevState) { }
}
