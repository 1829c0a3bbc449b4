using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Tovrana.Platform.Raylib;

/// <summary>Linux, Windows or macOS.</summary>
internal sealed class DesktopHost : IHostSystem
{
    public PlatformFacts Facts => PlatformFacts.Desktop;

    public string CultureName => CultureInfo.CurrentUICulture.Name;

    /// <summary>The link goes to the system's opener as one argument; no shell ever sees it.</summary>
    public bool OpenInBrowser(Uri link)
    {
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler"])
            : new(OperatingSystem.IsMacOS() ? "/usr/bin/open" : "xdg-open");
        opener.ArgumentList.Add(link.AbsoluteUri);
        try
        {
            Process.Start(opener)?.Dispose();
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Warning($"{link} cannot be opened: {e.Message}");
            return false;
        }
    }

    /// <summary>Raylib's desktop build has no rumble.</summary>
    public void Vibrate(HapticStrength strength)
    {
    }

    /// <summary>Achievements are local here, so there is nobody to refuse.</summary>
    public SignInStatus SignIn() => SignInStatus.Success;
}
