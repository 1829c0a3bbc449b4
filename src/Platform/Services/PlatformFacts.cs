namespace Tovrana.Platform;

/// <summary>What kind of device the game runs on.</summary>
public sealed record PlatformFacts(bool IsMobile, bool IsSteamDeck = false)
{
    public static PlatformFacts Desktop { get; } = new(IsMobile: false);

    public static PlatformFacts Phone { get; } = new(IsMobile: true);

    public bool IsDesktop => !IsMobile;
}
