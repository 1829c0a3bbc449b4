namespace Tovrana.Platform;

/// <summary>
/// A log sink that writes plain lines, and counts a message that repeats instead of writing it again.
/// </summary>
public sealed class TextLogSink : IDisposable
{
    private readonly TextWriter m_Writer;
    private readonly TextWriter m_ErrorWriter;
    private LogEntry m_Last;
    private int m_Repeats;

    /// <param name="writer">Where the lines go; disposed with the sink.</param>
    /// <param name="errorWriter">Where errors go instead, if anywhere else; also disposed with the sink.</param>
    public TextLogSink(TextWriter writer, TextWriter? errorWriter = null)
    {
        m_Writer = writer;
        m_ErrorWriter = errorWriter ?? writer;
        Log.Written += Write;
    }

    /// <summary>Errors to the standard error, the rest to the standard output.</summary>
    public static TextLogSink ToConsole() =>
        new(new StreamWriter(Console.OpenStandardOutput()), new StreamWriter(Console.OpenStandardError()));

    /// <summary>
    /// Starts a fresh log file, after moving the previous ones down a place: "name.1.log" is the last run's, and the
    /// oldest beyond <paramref name="keptLogs"/> goes. None, with a warning, when the file cannot be written.
    /// </summary>
    public static TextLogSink? ToFile(string path, int keptLogs = 0)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            KeepPrevious(path, keptLogs);
            return new TextLogSink(new StreamWriter(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file {path} cannot be written: {e.Message}");
            return null;
        }
    }

    /// <summary>The name that the log of <paramref name="runsAgo"/> runs before has; 0 is the current one.</summary>
    public static string PreviousPath(string path, int runsAgo) => runsAgo == 0
        ? path
        : Path.Combine(
            Path.GetDirectoryName(path) ?? "",
            $"{Path.GetFileNameWithoutExtension(path)}.{runsAgo}{Path.GetExtension(path)}");

    public void Dispose()
    {
        Log.Written -= Write;
        ReportRepeats();
        try
        {
            m_Writer.Dispose();
            m_ErrorWriter.Dispose();
        }
        catch (IOException)
        {
            // The last lines are lost, as in WriteLine.
        }
    }

    private static void KeepPrevious(string path, int keptLogs)
    {
        try
        {
            for (int runsAgo = keptLogs - 1; runsAgo >= 0; runsAgo--)
            {
                if (File.Exists(PreviousPath(path, runsAgo)))
                {
                    File.Move(PreviousPath(path, runsAgo), PreviousPath(path, runsAgo + 1), overwrite: true);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The new log overwrites the last one then, which is better than having none.
            Log.Warning($"The previous logs beside {path} cannot be kept: {e.Message}");
        }
    }

    private void Write(LogEntry entry)
    {
        if (entry == m_Last)
        {
            m_Repeats++;
            return;
        }

        ReportRepeats();
        m_Last = entry;
        WriteLine(entry.ToString(), entry.Level);
    }

    private void ReportRepeats()
    {
        if (m_Repeats > 0)
        {
            WriteLine($"(repeated {m_Repeats} more times)", m_Last.Level);
            m_Repeats = 0;
        }
    }

    private void WriteLine(string line, LogLevel level)
    {
        TextWriter writer = level == LogLevel.Error ? m_ErrorWriter : m_Writer;
        try
        {
            writer.WriteLine(line);
            writer.Flush();
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
        }
    }
}
