namespace Tovrana.Platform;

/// <summary>The named save files in the player's data folder.</summary>
public sealed class SaveStore(string folder)
{
    private const string TEMPORARY_SUFFIX = ".tmp";

    public string PathOf(string name) => name is "" or "." or ".." || name != Path.GetFileName(name)
        ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
        : Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Reads a file; one that does not exist yet is empty. A value of a kind that no save holds, such as null, is
    /// left out, so that its key reads as the default.
    /// </summary>
    /// <exception cref="SaveFileException">It is unparsable or unreadable.</exception>
    public SaveFile Open(string name) => Read(name, out _);

    /// <summary>
    /// Opens a file come what may, logging one error if it is in trouble. An unparsable file is copied to
    /// "{file time}-{name}" and started afresh; one with damaged values is copied likewise and rewritten with the
    /// rest. One that cannot be read or copied stays as it is, and the result lives in memory only.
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

    private SaveFile Read(string name, out List<(string Key, string Reason)> damagedKeys)
    {
        string path = PathOf(name);
        damagedKeys = [];
        try
        {
            return new SaveFile(this, name, SaveFormat.Parse(File.ReadAllBytes(path), out damagedKeys));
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

    private SaveFile OpenOrSetAside(string name)
    {
        try
        {
            SaveFile file = Read(name, out List<(string Key, string Reason)> damagedKeys);
            if (damagedKeys.Count > 0)
            {
                string backup = KeepCopy(name);
                string keys = string.Join("; ", damagedKeys.Select(damaged => $"\"{damaged.Key}\": {damaged.Reason}"));
                Log.Error($"{PathOf(name)} has damaged values, which read as their defaults ({keys}). " +
                    $"The file as it was is kept as {backup}.");
                file.Rewrite();
            }

            return file;
        }
        catch (SaveFileException e) when (e.Error == SaveError.Unparsable)
        {
            string backup = KeepCopy(name);
            Delete(name);
            Log.Error($"{e.Message} It is kept as {backup}.");
            return Open(name);
        }
    }

    /// <summary>Copies a stored file to a name made of the time, and returns that name.</summary>
    private string KeepCopy(string name)
    {
        string backup = $"{DateTime.Now.ToFileTime()}-{name}";
        Copy(name, backup);
        return backup;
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
