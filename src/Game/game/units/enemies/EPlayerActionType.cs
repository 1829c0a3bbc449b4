namespace Tovrana;

/// <summary>What a dog did that a moving enemy answers.</summary>
public enum EPlayerActionType
{
    Wait = -1,
    Move = 1,
    Kick = 11,
}
