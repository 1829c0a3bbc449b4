namespace Tovrana.Platform;

/// <summary>The sprites of every atlas in the content folder, by name.</summary>
public sealed class SpriteLibrary
{
    private const string FOLDER = "Atlases";

    private readonly Dictionary<string, Sprite> m_Sprites = [];

    public SpriteLibrary()
    {
        foreach (Sprite sprite in Engine.Resources.Enumerate(FOLDER, "*.json").SelectMany(AtlasIndex.Read))
        {
            if (!m_Sprites.TryAdd(sprite.Name, sprite))
            {
                Log.Error($"The sprite {sprite.Name} of {sprite.Texture} is already in another atlas.");
            }
        }
    }

    /// <summary>The magenta square that stands in for a sprite that does not exist.</summary>
    public static Sprite Missing { get; } = new(PixelTexture.OfColor("Missing", 255, 0, 255), 2f);

    public IReadOnlyCollection<Sprite> All => m_Sprites.Values;

    /// <summary>Adds a sprite made at run time, in place of any of the same name.</summary>
    public void Register(Sprite sprite) => m_Sprites[sprite.Name] = sprite;

    /// <summary>The sprite of that name; none when there is none.</summary>
    public Sprite? Find(string name) => m_Sprites.GetValueOrDefault(name);

    /// <summary>A sprite that must exist; <see cref="Missing"/>, with a logged error, when it does not.</summary>
    public Sprite Get(string name)
    {
        Sprite? sprite = Find(name);
        if (sprite == null)
        {
            Log.Error($"There is no sprite named {name}.");
        }

        return sprite ?? Missing;
    }

    /// <summary>The sprites "name/0", "name/1" and so on, as a new list; empty when there are none.</summary>
    public List<Sprite> FindFrames(string name)
    {
        List<Sprite> frames = [];
        while (Find($"{name}/{frames.Count}") is { } frame)
        {
            frames.Add(frame);
        }

        return frames;
    }

    /// <summary>Frames that must exist; <see cref="Missing"/> alone, with a logged error, when they do not.</summary>
    public List<Sprite> GetFrames(string name) =>
        FindFrames(name) is { Count: > 0 } frames ? frames : [Get($"{name}/0")];
}
