namespace Tovrana;

/// <summary>The three kinds of drawn path.</summary>
public enum EPathLine
{
    Player = 0,
    Enemy = 1,
    EnemyBlocked = 2,
}
