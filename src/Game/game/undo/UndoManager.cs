namespace Tovrana;

/// <summary>What the board hears of the module that takes turns back. A scene may go without one.</summary>
public abstract class UndoManager : AModule
{
    /// <summary>Raised when the units and the ball have been put back.</summary>
    public readonly AEvent OnUndoRestore = new();
}
