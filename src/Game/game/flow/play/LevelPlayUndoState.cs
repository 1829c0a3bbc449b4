namespace Tovrana;

/// <summary>Tells a short undo press, one snapshot back, from a held one, the last whole sequence back.</summary>
public sealed class LevelPlayUndoState() : AGameState(EStateID.PlayUndo)
{
    public const float SEQUENCE_THRESHOLD = 0.4f;

    public readonly AEvent OnSingleUndoRequested = new();
    public readonly AEvent OnSequenceUndoRequested = new();

    protected override void HandleEnter(AState? prevState) { }
}
