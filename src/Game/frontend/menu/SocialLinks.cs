namespace Tovrana;

/// <summary>
/// The game's pages, opened by the menu's social tabs. Both are placeholders until the project has pages of its own
/// (docs/MENU.md); they must stay https, since nothing else is opened.
/// </summary>
public static class SocialLinks
{
    public const string DISCORD = "https://discord.com/invite/tovrana";
    public const string BLUESKY = "https://bsky.app/profile/tovrana.bsky.social";
}
