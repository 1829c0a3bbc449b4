namespace Tovrana;

/// <summary>The kind of a unit, which chooses its template and with it its class.</summary>
public enum EUnitType
{
    /// <summary>A dog.</summary>
    Player,

    /// <summary>A traffic cone.</summary>
    EnemyCone,

    /// <summary>A standing bull.</summary>
    EnemyBull,

    /// <summary>A monkey that copies a dog's steps.</summary>
    EnemyMonkeyFollow,

    /// <summary>A sheep.</summary>
    EnemySheep,

    /// <summary>A frog.</summary>
    EnemyFrog,

    /// <summary>A bush.</summary>
    EnemyBallBannedGrass,

    /// <summary>Mud.</summary>
    EnemyInstantStop,

    /// <summary>A slippery field.</summary>
    EnemySlippery,

    /// <summary>A monkey that mirrors a dog's steps.</summary>
    EnemyMonkeyMirror,

    /// <summary>A mole and its holes.</summary>
    EnemyButton,

    /// <summary>A turtle.</summary>
    EnemyBallTeleport,

    /// <summary>A kitty.</summary>
    EnemyKitty,

    /// <summary>A walking bull.</summary>
    EnemyBullMove,

    /// <summary>A bunny.</summary>
    EnemyBunny,

    /// <summary>A black kitty.</summary>
    EnemyBlackKitty,
}
