namespace Tovrana;

/// <summary>
/// The layout of one fail comic panel: the dog, what it ran into, an extra figure and the background.
/// </summary>
public sealed class ComicStripData : DataAsset
{
    public bool IsPlayerActorOn { get; init; }
    public bool IsPlayerOnTop { get; init; }
    public bool IsPlayerLookingLeft { get; init; }
    public Vector3 PlayerStartPosition { get; init; }
    public Vector3 PlayerFinalPosition { get; init; }
    public Vector2 PlayerSizeDelta { get; init; }

    public Sprite? UnitSprite { get; init; }
    public Sprite? UnitAccessorySprite { get; init; }
    public bool IsCollisionLookingLeft { get; init; }

    /// <summary>Whether the figure that was run into takes the palette's bush colour.</summary>
    public bool GetColorFromPalette { get; init; }
    public Vector3 CollisionStartPosition { get; init; }
    public Vector3 CollisionFinalPosition { get; init; }
    public Vector2 CollisionSizeDelta { get; init; }

    public bool IsExtraActorOn { get; init; }
    public Sprite? ExtraActorSprite { get; init; }
    public Vector3 ExtraActorStartPosition { get; init; }
    public Vector3 ExtraActorFinalPosition { get; init; }
    public Vector2 ExtraActorSizeDelta { get; init; }

    public Sprite? BGSprite { get; init; }

    /// <summary>The plate behind everything, tinted with the world's fail comic colour.</summary>
    public Sprite? BGColor { get; init; }
    public Vector2 BGSizeDelta { get; init; }

    public bool IsExtraBGOn { get; init; }
    public Sprite? ExtraBGSprite { get; init; }
    public Vector3 ExtraBGStartPosition { get; init; }
    public Vector3 ExtraBGFinalPosition { get; init; }
    public Vector2 ExtraBGSizeDelta { get; init; }
}
