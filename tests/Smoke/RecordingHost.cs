namespace Tovrana.Smoke;

/// <summary>A desktop that opens no browser: it records the links instead.</summary>
internal sealed class RecordingHost : IHostSystem
{
    public List<string> OpenedLinks { get; } = [];

    public PlatformFacts Facts => PlatformFacts.Desktop;

    public string CultureName => "en-US";

    public bool OpenInBrowser(Uri link)
    {
        OpenedLinks.Add(link.AbsoluteUri);
        return true;
    }

    public void Vibrate(HapticStrength strength)
    {
    }

    public SignInStatus SignIn() => SignInStatus.Success;
}
