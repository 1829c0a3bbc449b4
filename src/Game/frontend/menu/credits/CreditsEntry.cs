namespace Tovrana;

/// <summary>One name in the credits.</summary>
public class CreditsEntry
{
    public string Name = "";
}

/// <summary>A tool, library or asset that the game is made with: its name, and where it comes from.</summary>
public sealed class AssetCreditsEntry : CreditsEntry
{
    public string AssetLink = "";

    /// <summary>Marks an asset that is to be replaced; nothing reads it.</summary>
    public bool IsPlaceholder;
}
