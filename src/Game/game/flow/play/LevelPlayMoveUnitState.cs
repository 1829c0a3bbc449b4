namespace Tovrana;

/// <summary>The player's turn: the current dog's path, its steps, the kick request and the dog switch.</summary>
public sealed partial class LevelPlayMoveUnitState() : AGameState(EStateID.PlayMoveUnit)
{
    public readonly AEvent<List<ATile>> OnKickRequested = new();
    public readonly AEvent OnFailed = new();
    public readonly AEvent<PlayerUnit> OnDifferentUnitRequested = new();
    public readonly AEvent OnUndoRequested = new();
    public readonly AEvent OnRestartRequested = new();
    public readonly AEvent OnExitRequested = new();
    public readonly AEvent OnNextLevelRequested = new();
    public readonly AEvent OnPrevLevelRequested = new();

    /// <summary>Tries to extend the path by one step to the tile.</summary>
    public void MoveCursorToTile(ATile? tile) { }

    /// <summary>Builds the kick's path and asks for it.</summary>
    public void RequestKick() { }

    /// <summary>Asks for another dog, unless it is the current one or a queue runs.</summary>
    public void RequestUnit(PlayerUnit? unit) { }

    /// <summary>The next (+1) or previous (-1) dog in the level's order.</summary>
    public void HandleDifferentUnitRequested(int step) { }

    public void HandleUndoRequested() { }

    public void HandleRestartRequested() { }

    public void HandleExitRequested() { }

    public void HandleNextLevelRequested() { }

    public void HandlePrevLevelRequested() { }

    public void HandleUnitPortraitClicked(PlayerUnit? unit) => RequestUnit(unit);

    protected override void HandleEnter(AState? prevState) { }
}
