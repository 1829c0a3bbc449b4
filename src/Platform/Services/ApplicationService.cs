using System.Reflection;

namespace Tovrana.Platform;

/// <summary>Facts about this build and the system it runs on, and the way out to the browser.</summary>
public sealed class ApplicationService(IHostSystem host)
{
    /// <summary>The build stamps the assembly with "version+commit".</summary>
    private static readonly string[] s_Stamp = typeof(ApplicationService).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion.Split('+');

    public string Version => s_Stamp[0];

    /// <summary>The commit this was built from; empty when it was built outside a checkout.</summary>
    public string CommitHash => s_Stamp.ElementAtOrDefault(1) ?? "";

    public PlatformFacts Facts => host.Facts;

    public SystemLanguage SystemLanguage => host.CultureName.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh"] => SystemLanguage.Chinese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["en", ..] => SystemLanguage.English,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pl", ..] => SystemLanguage.Polish,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["es", ..] => SystemLanguage.Spanish,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>Opens an https link in the browser. Anything else is refused with a logged error.</summary>
    public bool OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps)
        {
            return host.OpenInBrowser(uri);
        }

        Log.Error($"\"{link}\" is not opened: only https links are.");
        return false;
    }
}
