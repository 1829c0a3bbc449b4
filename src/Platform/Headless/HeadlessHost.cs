namespace Tovrana.Platform;

/// <summary>An operating system that answers as it is told to and records what it is asked for.</summary>
public sealed class HeadlessHost : IHostSystem
{
    public PlatformFacts Facts { get; set; } = PlatformFacts.Desktop;

    public string CultureName { get; set; } = "en-US";

    public SignInStatus SignInResult { get; set; } = SignInStatus.Success;

    public List<string> OpenedLinks { get; } = [];

    public List<HapticStrength> Pulses { get; } = [];

    bool IHostSystem.OpenInBrowser(Uri link)
    {
        OpenedLinks.Add(link.AbsoluteUri);
        return true;
    }

    void IHostSystem.Vibrate(HapticStrength strength) => Pulses.Add(strength);

    SignInStatus IHostSystem.SignIn() => SignInResult;
}
