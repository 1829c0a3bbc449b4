namespace Tovrana.Platform;

/// <summary>
/// Read-only access to the content folder. Paths are relative, with forward slashes, and may leave out the
/// extension ("Data/igm_Default"); one that leads outside the folder names nothing.
/// </summary>
public sealed class ResourceStore(string root)
{
    /// <summary>The folder of the data assets, without which no content folder is whole.</summary>
    public const string DATA_FOLDER = "Data";

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>The "content" folder beside the executable or, in a checkout, the nearest one above it.</summary>
    public static string FindDefaultRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, DATA_FOLDER)))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    /// <summary>What keeps a content folder from being used; none when it looks whole.</summary>
    public static string? FindFault(string root) =>
        !Directory.Exists(root) ? $"its content folder, {root}, is missing."
        : !Directory.Exists(Path.Combine(root, DATA_FOLDER)) ? $"its content folder, {root}, lacks {DATA_FOLDER}."
        : null;

    public bool Exists(string path) => Resolve(path) != null;

    /// <summary>The full path of a resource's file; none when there is no such resource.</summary>
    public string? Resolve(string path)
    {
        string? full = Confine(path);
        if (full == null || File.Exists(full))
        {
            return full;
        }

        string? folder = Path.GetDirectoryName(full);
        return full == Root || !Directory.Exists(folder)
            ? null
            : Directory.EnumerateFiles(folder).Where(file => Path.ChangeExtension(file, null) == full)
                .Min(StringComparer.Ordinal);
    }

    /// <summary>The resource's text; none when it is absent, or (with a logged error) unreadable.</summary>
    public string? ReadText(string path) => Read(path, File.ReadAllText);

    /// <summary>The resource's bytes; none when it is absent, or (with a logged error) unreadable.</summary>
    public byte[]? ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <summary>The paths of the matching resources in a folder and its subfolders, in ordinal order.</summary>
    public IReadOnlyList<string> Enumerate(string folder, string pattern = "*")
    {
        string? full = Confine(folder);
        return !Directory.Exists(full)
            ? []
            : [.. Directory.EnumerateFiles(full, pattern, new EnumerationOptions { RecurseSubdirectories = true })
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)];
    }

    private string? Confine(string path)
    {
        if (path.Contains('\0'))
        {
            return null;
        }

        string full = Path.GetFullPath(path, Root);
        return full == Root || full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : null;
    }

    private T? Read<T>(string path, Func<string, T> read) where T : class
    {
        try
        {
            return Resolve(path) is { } file ? read(file) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read: {e.Message}");
            return null;
        }
    }
}
