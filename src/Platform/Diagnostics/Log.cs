using System.Text.RegularExpressions;

namespace Tovrana.Platform;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>One logged message, with its colour markup intact.</summary>
public readonly partial record struct LogEntry(LogLevel Level, string Message)
{
    /// <summary>The entry as a line of plain text.</summary>
    public override string ToString() => $"[{Level}] {ColorMarkup().Replace(Message, "")}";

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColorMarkup();
}

/// <summary>The game's log. It goes nowhere until a sink listens to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));
}
