namespace Tovrana;

/// <summary>The sprite sets of a <see cref="UnitSpritesData"/>.</summary>
public enum ESpriteType
{
    Idle,
    Move,
    Kick,
    Portrait,
    Special,
    Slide,
    Celerate,
    Turn,
    TakeBall,
}
