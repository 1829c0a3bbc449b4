namespace Tovrana.Platform;

/// <summary>
/// A log sink that writes plain lines, and counts a message that repeats instead of writing it again.
/// </summary>
public sealed class TextLogSink : IDisposable
{
    private readonly TextWriter m_Writer;
    private LogEntry m_Last;
    private int m_Repeats;

    /// <param name="writer">Where the lines go; disposed with the sink.</param>
    public TextLogSink(TextWriter writer)
    {
        m_Writer = writer;
        Log.Written += Write;
    }

    public static TextLogSink ToConsole() => new(new StreamWriter(Console.OpenStandardOutput()));

    /// <summary>Starts a fresh log file; none, with a warning, when it cannot be written.</summary>
    public static TextLogSink? ToFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return new TextLogSink(new StreamWriter(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file {path} cannot be written: {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        ReportRepeats();
        try
        {
            m_Writer.Dispose();
        }
        catch (IOException)
        {
            // The last lines are lost, as in WriteLine.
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
        WriteLine(entry.ToString());
    }

    private void ReportRepeats()
    {
        if (m_Repeats > 0)
        {
            WriteLine($"(repeated {m_Repeats} more times)");
            m_Repeats = 0;
        }
    }

    private void WriteLine(string line)
    {
        try
        {
            m_Writer.WriteLine(line);
            m_Writer.Flush();
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
        }
    }
}
