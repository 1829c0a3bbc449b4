using System.Text.Json;

namespace Tovrana;

/// <summary>
/// The data assets under content/Data, by name and by type. Each is loaded the first time it is asked for, so a
/// template's builder may ask for assets while another asset is waiting for that template.
/// </summary>
public sealed class AssetDatabase
{
    /// <summary>The key that names a file's asset class. A file without it is not an asset.</summary>
    public const string TYPE_KEY = "$type";

    private const string FOLDER = "Data";
    private const string UNTYPED = $"it has no \"{TYPE_KEY}\", which every asset needs";

    private static readonly JsonDocumentOptions s_Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static readonly Dictionary<string, Type> s_AssetTypes = typeof(DataAsset).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(DataAsset)))
        .ToDictionary(type => type.Name);

    private readonly OrderedDictionary<string, Entry> m_Entries = [];

    /// <summary>The files without a type, by name: not assets, or assets that lost the key.</summary>
    private readonly Dictionary<string, string> m_Untyped = [];

    private readonly HashSet<string> m_ToldUntyped = [];

    public AssetDatabase() : this(Engine.Resources)
    {
    }

    /// <remarks>A file that cannot be read has been reported, and is left out.</remarks>
    public AssetDatabase(ResourceStore resources) : this(
        resources.Enumerate(FOLDER, "*.json").Select(file => (file, resources.ReadText(file)!))
            .Where(file => file.Item2 != null))
    {
    }

    internal AssetDatabase(IEnumerable<(string File, string Text)> files)
    {
        foreach ((string file, string text) in files)
        {
            if (text.Contains($"\"{TYPE_KEY}\"", StringComparison.Ordinal))
            {
                Register(file, text);
            }
            else
            {
                NoteUntyped(file, text);
            }
        }
    }

    /// <summary>The running engine's database.</summary>
    public static AssetDatabase Current => Engine.Shared<AssetDatabase>();

    /// <summary>The asset of this name; none when it is absent, of another class, or was skipped for a fault.</summary>
    public T? Find<T>(string name) where T : DataAsset =>
        m_Entries.TryGetValue(name, out Entry? entry) ? Load(entry, typeof(T)) as T : TellUntyped(name) as T;

    /// <summary>The asset of this name; failing that, a logged error and a blank asset in its place.</summary>
    public T Get<T>(string name) where T : DataAsset, new()
    {
        if (Find<T>(name) is { } asset)
        {
            return asset;
        }

        Log.Error($"There is no usable {typeof(T).Name} named '{name}'.");
        return new T { Name = name };
    }

    /// <summary>Every usable asset of a class, in the order of the files' paths.</summary>
    public List<T> All<T>() where T : DataAsset =>
        [.. m_Entries.Values.Select(entry => Load(entry, typeof(T))).OfType<T>()];

    /// <summary>Follows a reference. An asset that was skipped gives true and none: its fault has been told.</summary>
    internal bool TryResolve(string name, Type type, out DataAsset? asset)
    {
        asset = m_Entries.TryGetValue(name, out Entry? entry) ? Load(entry, type) : TellUntyped(name);
        return entry != null ? entry.Type == null || entry.Type.IsAssignableTo(type) : m_Untyped.ContainsKey(name);
    }

    /// <summary>
    /// Files that hold no asset are left alone until their name is asked for; but one that is blank, or that lies in
    /// a subfolder (where only assets lie), is an asset that lost its type.
    /// </summary>
    private void NoteUntyped(string file, string text)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        m_Untyped.TryAdd(name, file);
        bool isBlank = string.IsNullOrWhiteSpace(text);
        if (isBlank || file.Count(c => c == '/') > 1)
        {
            m_ToldUntyped.Add(name);
            Log.Error($"{file}: asset '{name}' is skipped: {(isBlank ? "it is empty" : UNTYPED)}.");
        }
    }

    /// <summary>Reports the file of a name that was asked for but lost its type, once.</summary>
    private DataAsset? TellUntyped(string name)
    {
        if (m_Untyped.TryGetValue(name, out string? file) && m_ToldUntyped.Add(name))
        {
            Log.Error($"{file}: asset '{name}' is skipped: {UNTYPED}.");
        }

        return null;
    }

    private static void Parse(Entry entry, string text)
    {
        try
        {
            JsonElement root = JsonElement.Parse(text, s_Syntax);
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty(TYPE_KEY, out JsonElement tag)
                && s_AssetTypes.TryGetValue(tag.ToString(), out Type? type))
            {
                entry.Type = type;
                entry.Unread = root;
            }
            else
            {
                entry.Report.Reject(TYPE_KEY, "this names no asset class");
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Log.Error($"{entry.File}: asset '{entry.Name}' does not parse and is skipped: {e.Message}");
        }
    }

    private void Register(string file, string text)
    {
        var entry = new Entry(file);
        if (m_Entries.TryAdd(entry.Name, entry))
        {
            Parse(entry, text);
        }
        else
        {
            Log.Error($"{file}: asset '{entry.Name}' is skipped: {m_Entries[entry.Name].File} has that name.");
        }
    }

    private DataAsset? Load(Entry entry, Type wanted)
    {
        if (entry.Type?.IsAssignableTo(wanted) != true)
        {
            return null;
        }

        if (entry.Unread is { } json)
        {
            // The asset is handed out before it is filled, so that references which lead back to it end there.
            entry.Unread = null;
            entry.Asset = (DataAsset)Activator.CreateInstance(entry.Type, nonPublic: true)!;
            entry.Asset.Name = entry.Name;
            new AssetBinder(this, entry.Report).Fill(entry.Asset, json, "");
            entry.Asset.Validate(entry.Report);
        }

        return entry.Report.IsRejected ? null : entry.Asset;
    }

    private sealed class Entry
    {
        public Entry(string file)
        {
            File = file;
            Name = Path.GetFileNameWithoutExtension(file);
            Report = new AssetReport(file, Name);
        }

        public string File { get; }
        public string Name { get; }
        public AssetReport Report { get; }

        /// <summary>None when the file could not be understood.</summary>
        public Type? Type { get; set; }

        public JsonElement? Unread { get; set; }
        public DataAsset? Asset { get; set; }
    }
}
