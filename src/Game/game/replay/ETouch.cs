namespace Tovrana;

/// <summary>How a run of requests meets an enemy. See <see cref="TouchObserver"/>.</summary>
[Flags]
public enum ETouch
{
    None = 0,

    /// <summary>A dog enters the enemy's tile, or the ground it lies on.</summary>
    StepsOnto = 1,

    /// <summary>The ball crosses the enemy's tile, or the ground it lies on, or is sent on by it.</summary>
    KicksOver = 2,

    /// <summary>The ball comes to rest just short of the enemy, or a dog is stopped short of it.</summary>
    BlockedBy = 4,
}
