namespace Tovrana;

/// <summary>What a player can ask for during a turn.</summary>
public enum EPlayRequest
{
    SelectDog,
    Step,
    Kick,
    Undo,
    UndoSequence,
    Restart,
}
