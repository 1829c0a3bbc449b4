namespace Tovrana.Platform;

/// <summary>A log sink that keeps every raw message until it is disposed.</summary>
public sealed class LogCapture : IDisposable
{
    public LogCapture() => Log.Written += Entries.Add;

    public List<LogEntry> Entries { get; } = [];
    public IReadOnlyList<string> Infos => Messages(LogLevel.Information);
    public IReadOnlyList<string> Warnings => Messages(LogLevel.Warning);
    public IReadOnlyList<string> Errors => Messages(LogLevel.Error);

    public void Dispose() => Log.Written -= Entries.Add;

    private List<string> Messages(LogLevel level) => [.. Entries.Where(e => e.Level == level).Select(e => e.Message)];
}
