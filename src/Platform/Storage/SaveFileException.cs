namespace Tovrana.Platform;

public enum SaveError
{
    /// <summary>The file was read, but it is not a save.</summary>
    Unparsable,

    /// <summary>The system refused to read it (locked, no permission); what it holds may be perfectly good.</summary>
    Unreadable,

    /// <summary>The system refused to write, copy or delete it.</summary>
    Unwritable,
}

/// <summary>A save-file operation failed and left the stored file as it was.</summary>
public sealed class SaveFileException(SaveError error, string message, Exception cause)
    : Exception($"{message}: {cause.Message}", cause)
{
    public SaveError Error => error;
}
