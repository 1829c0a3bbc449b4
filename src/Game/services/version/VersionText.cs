namespace Tovrana;

/// <summary>Writes the game's version and the start of its commit hash, if it has one, into a label.</summary>
public sealed class VersionText : Component
{
    private const int HASH_LENGTH = 8;

    internal GitData? m_Data;
    internal Label m_Text = null!;

    protected override void OnStart()
    {
        string hash = m_Data?.CommitHash ?? "";
        string build = hash.Length > 0 ? $" ({hash[..Math.Min(hash.Length, HASH_LENGTH)]})" : "";
        m_Text.Text = $"TOVRANA - v{Engine.Application.Version}{build}";
    }
}
