namespace Tovrana.Platform;

public sealed record EngineOptions
{
    /// <summary>Where the player's own files go: saves and the log.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "tovrana");

    public string ContentRoot { get; init; } = ResourceStore.FindDefaultRoot();

    /// <summary>
    /// The folder for saves. It has no default, so that no test can touch a player's files by accident.
    /// </summary>
    public required string DataFolder { get; init; }

    /// <summary>Log a hook's exception and carry on, as the shipped game does, instead of letting it out.</summary>
    public bool SurviveFaults { get; init; }
}
