namespace Tovrana.Platform;

/// <summary>The language that the player's system is set to.</summary>
public enum SystemLanguage
{
    Unknown,
    English,

    /// <summary>Chinese with neither a script nor a region given.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Spanish,
}
