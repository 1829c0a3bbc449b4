namespace Tovrana;

/// <summary>
/// The level in play: the move, kick, undo and fail sub-states, wired together through their events. It tells the flow
/// only that the menu, the next or previous level, or the level's completion was asked for.
/// </summary>
public sealed class LevelPlayState() : AGameState(EStateID.LevelPlay)
{
    public readonly AEvent OnMenuRequested = new();
    public readonly AEvent<EActionResult> OnLevelCompleted = new();
    public readonly AEvent OnPrevLevelRequested = new();
    public readonly AEvent OnNextLevelRequested = new();

    protected override void HandleEnter(AState? prevState) { }
}
