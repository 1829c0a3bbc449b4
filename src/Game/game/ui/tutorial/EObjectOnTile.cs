namespace Tovrana;

/// <summary>What a tutorial's tile check looks for.</summary>
public enum EObjectOnTile
{
    Player = 0,
    Enemy = 1,
    Ball = 2,
}
