namespace KvTools.Tests;

/// <summary>Collects what a test's objects did, in order.</summary>
internal sealed class Journal
{
    private readonly List<string> m_Entries = [];

    public void Add(string entry) => m_Entries.Add(entry);

    /// <summary>Checks everything noted since the last check.</summary>
    public void Expect(params string[] entries)
    {
        Assert.Equal(entries, m_Entries);
        m_Entries.Clear();
    }
}
