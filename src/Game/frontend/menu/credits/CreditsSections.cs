using System.Globalization;
using System.Text;

namespace Tovrana;

/// <summary>One section of the credits: a heading and the text of its names.</summary>
public abstract class ACreditsSection
{
    /// <summary>The localization key of the heading.</summary>
    public string SectionKey = "";

    /// <summary>The names, one to a line, with the rich-text tags of their look.</summary>
    public abstract string GetCredits();

    protected static List<T> Present<T>(List<T>? entries) where T : CreditsEntry =>
        entries == null ? [] : [.. entries.Where(entry => entry != null)];
}

/// <summary>A list of names, in a new order every time unless <see cref="Randomize"/> is off.</summary>
public class CreditsSection : ACreditsSection
{
    public bool Randomize = true;
    public List<CreditsEntry> Credits = [];

    public override string GetCredits()
    {
        List<CreditsEntry> entries = Present(Credits);
        if (Randomize)
        {
            entries.Shuffle();
        }

        var text = new StringBuilder();
        foreach (CreditsEntry entry in entries)
        {
            text.Append(entry.Name).Append('\n');
        }

        return text.ToString();
    }
}

/// <summary>A company, underlined, over the names that stand for it.</summary>
public sealed class CompanyCreditsSection : CreditsSection
{
    public CreditsEntry? CompanyName;

    public override string GetCredits() =>
        string.Format(CultureInfo.InvariantCulture, "<u>{0}</u>", CompanyName?.Name) + "\n" + base.GetCredits() + "\n";
}

/// <summary>Tools, libraries and assets, always shuffled; each with its source in small dimmed text below it.</summary>
public sealed class AssetsCreditsSection : ACreditsSection
{
    public const string LINE_HEIGHT_START = "<line-height=50%>";
    public const string LINE_HEIGHT_END = "</line-height>";
    public const string SIZE_START = "<size=65%>";
    public const string SIZE_END = "</size>";
    public const string ITALICS_START = "<alpha=#AA>";
    public const string ITALICS_END = "<alpha=#FF>";
    public const string LINK_FORMAT = "\n{0}( {1}{2}{3} ){4}";

    public List<AssetCreditsEntry> Credits = [];

    public override string GetCredits()
    {
        List<AssetCreditsEntry> entries = Present(Credits);
        entries.Shuffle();
        var text = new StringBuilder();
        foreach (AssetCreditsEntry entry in entries)
        {
            text.Append(LINE_HEIGHT_START).Append(entry.Name);
            if (!string.IsNullOrEmpty(entry.AssetLink))
            {
                text.AppendFormat(CultureInfo.InvariantCulture, LINK_FORMAT,
                    SIZE_START, ITALICS_START, entry.AssetLink, ITALICS_END, SIZE_END);
            }

            text.Append(LINE_HEIGHT_END).Append('\n');
        }

        return text.ToString();
    }
}
