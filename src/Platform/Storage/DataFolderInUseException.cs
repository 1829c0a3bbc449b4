namespace Tovrana.Platform;

/// <summary>Another process has claimed the data folder; its message is meant for the player.</summary>
public sealed class DataFolderInUseException(string message, Exception cause) : Exception(message, cause);
