namespace Tovrana.Platform;

/// <summary>The named save files in the player's data folder.</summary>
public sealed class SaveStore(string folder)
{
    private const string TEMPORARY_SUFFIX = ".tmp";

    public string PathOf(string name) => name is "" or "." or ".." || name != Path.GetFileName(name)
        ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
        : Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Reads a file; one that does not exist yet is empty.</summary>
    /// <exception cref="SaveFileException">It is unparsable or unreadable.</exception>
    public SaveFile Open(string name)
    {
        string path = PathOf(name);
        try
        {
            return new SaveFile(this, name, SaveFormat.Parse(File.ReadAllBytes(path)));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new SaveFile(this, name, []);
        }
        catch (Exception e) when (IsRefusal(e))
        {
            throw new SaveFileException(SaveError.Unreadable, $"{path} cannot be read", e);
        }
        catch (FormatException e)
        {
            throw new SaveFileException(SaveError.Unparsable, $"{path} is damaged", e);
        }
    }

    /// <summary>
    /// Opens a file come what may, logging one error if it is in trouble. An unparsable file is set aside as
    /// "{file time}-{name}" and started afresh. One that cannot be read or set aside stays as it is, and the result
    /// lives in memory only.
    /// </summary>
    public SaveFile OpenOrRecover(string name)
    {
        try
        {
            return OpenOrSetAside(name);
        }
        catch (SaveFileException e)
        {
            Log.Error($"{e.Message} The file is left as it is, and nothing is saved to it in this session.");
            return SaveFile.InMemory(name);
        }
    }

    /// <summary>Copies a stored file to a name that is not taken.</summary>
    /// <exception cref="SaveFileException">No copy was made.</exception>
    public void Copy(string name, string copyName) =>
        Change(name, "copied", () => WriteAtomically(PathOf(copyName), File.ReadAllBytes(PathOf(name)), false));

    /// <summary>
    /// Deletes a stored file, if there is one. Open it again afterwards: an open copy keeps its values.
    /// </summary>
    /// <exception cref="SaveFileException">The file is still there.</exception>
    public void Delete(string name)
    {
        if (Path.Exists(PathOf(name)))
        {
            Change(name, "deleted", () => File.Delete(PathOf(name)));
        }
    }

    internal void Write(string name, byte[] content) =>
        Change(name, "written", () => WriteAtomically(PathOf(name), content, true));

    private static bool IsRefusal(Exception e) => e is IOException or UnauthorizedAccessException;

    private SaveFile OpenOrSetAside(string name)
    {
        try
        {
            return Open(name);
        }
        catch (SaveFileException e) when (e.Error == SaveError.Unparsable)
        {
            string backup = $"{DateTime.Now.ToFileTime()}-{name}";
            Copy(name, backup);
            Delete(name);
            Log.Error($"{e.Message} It is kept as {backup}.");
            return Open(name);
        }
    }

    private void Change(string name, string participle, Action change)
    {
        try
        {
            change();
        }
        catch (Exception e) when (IsRefusal(e))
        {
            throw new SaveFileException(SaveError.Unwritable, $"{PathOf(name)} cannot be {participle}", e);
        }
    }

    /// <summary>
    /// The content is on the disk before it gets its name, so a crash leaves the old file or the new.
    /// </summary>
    private void WriteAtomically(string path, byte[] content, bool overwrite)
    {
        Directory.CreateDirectory(folder);
        string temporary = path + TEMPORARY_SUFFIX;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite);
    }
}
