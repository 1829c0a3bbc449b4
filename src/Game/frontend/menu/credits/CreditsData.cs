namespace Tovrana;

/// <summary>Who and what made the game, section by section, as the credits roll shows it.</summary>
public sealed class CreditsData : DataAsset
{
    /// <summary>The name of the game's own credits.</summary>
    public const string ASSET_NAME = "Credits";

    public CreditsSection? Developers;
    public CreditsSection? AddLevelDesign;
    public CreditsSection? AddProgramming;
    public CreditsSection? AddNarrative;
    public CreditsSection? AddOffice;
    public CreditsSection? Music;
    public CreditsSection? Sound;
    public CreditsSection? PromoArt;
    public CreditsSection? PromoMusic;
    public CreditsSection? Trailers;
    public CompanyCreditsSection? Branding;
    public CreditsSection? Localization;
    public AssetsCreditsSection? Assets;
    public CreditsSection? Testers;
    public CreditsSection? Special;
    public CreditsSection? Babies;
    public CreditsSection? Pets;

    /// <summary>Its name is the key of the closing heading.</summary>
    public CreditsEntry? AndYou;

    /// <summary>The sections that have headings, in the order of the roll.</summary>
    public IEnumerable<ACreditsSection?> HeadedSections =>
    [
        AddLevelDesign, AddNarrative, AddProgramming, AddOffice, Music, Sound, PromoArt, PromoMusic, Trailers,
        Branding, Localization, Assets, Testers, Special, Babies, Pets,
    ];

    /// <summary>The names of every section, without headings; nothing calls it.</summary>
    public string GetAllCredits() => string.Concat(
        new ACreditsSection?[] { Developers }.Concat(HeadedSections).Select(section => section?.GetCredits()));
}
