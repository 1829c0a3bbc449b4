namespace Tovrana;

/// <summary>The picture behind the menu, the one of the world shown on the map.</summary>
public sealed class UIMenuBackdrop : CachedComponent
{
    public const string SPRITE_PREFIX = "menu/background/";
    private const string WORLD_PREFIX = "World_";

    internal Image? m_Image;

    public string? CurrentWorld { get; private set; }

    /// <summary>A world without a picture of its own keeps the one shown.</summary>
    public void SetWorld(WorldData? world)
    {
        if (world == null || m_Image == null || world.Name == CurrentWorld)
        {
            return;
        }

        string name = world.Name.StartsWith(WORLD_PREFIX, StringComparison.Ordinal)
            ? world.Name[WORLD_PREFIX.Length..]
            : world.Name;
        if (Engine.Sprites.Find(SPRITE_PREFIX + name.ToLowerInvariant()) is { } sprite)
        {
            m_Image.Sprite = sprite;
            CurrentWorld = world.Name;
        }
    }
}
