namespace Tovrana.Platform;

/// <summary>The operating system around the game.</summary>
public interface IHostSystem
{
    PlatformFacts Facts { get; }

    /// <summary>The player's language as a culture name, such as "pt-BR".</summary>
    string CultureName { get; }

    /// <summary>Shows an https page in the player's browser; false when no browser could be started.</summary>
    bool OpenInBrowser(Uri link);

    void Vibrate(HapticStrength strength);

    /// <summary>Signs the player in to the achievements service.</summary>
    SignInStatus SignIn();
}
