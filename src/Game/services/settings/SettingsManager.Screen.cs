namespace Tovrana;

// Resolution and window mode are staged while the player browses them; only ApplyChanges stores and applies them.
public sealed partial class SettingsManager
{
    private const int NOT_STAGED = -1;
    private const double REFRESH_RATE_TOLERANCE = 0.0001;

    private readonly Dictionary<FullScreenMode, string> m_WindowsModesDictionary = new()
    {
        [FullScreenMode.ExclusiveFullScreen] = "window_mode_exclusivefullscreen",
        [FullScreenMode.FullScreenWindow] = "window_mode_borderless",
        [FullScreenMode.MaximizedWindow] = "window_mode_maximized_window",
        [FullScreenMode.Windowed] = "window_mode_windowed",
    };

    private List<Resolution>? m_AvailableResolutions;
    private string? m_DirtyResolution;
    private int m_DirtyWindowMode = NOT_STAGED;

    /// <summary>Whether a staged change awaits <see cref="ApplyChanges"/>.</summary>
    public bool DirtyVisuals { get; private set; }

    /// <summary>As "1920x1080". A stored one that this display does not offer reads as its biggest.</summary>
    public string Resolution
    {
        get => m_DirtyResolution ??= Res2Str(LoadResolution());
        set
        {
            m_DirtyResolution = value;
            DirtyVisuals = true;
        }
    }

    /// <summary>A <see cref="FullScreenMode"/>; any other number counts as 0.</summary>
    public int WindowMode
    {
        get => m_DirtyWindowMode != NOT_STAGED
            ? m_DirtyWindowMode
            : m_DirtyWindowMode = Valid(WINDOW_MODE, Load(WINDOW_MODE, 0), ValidWindowMode);
        set
        {
            m_DirtyWindowMode = ValidWindowMode(value);
            DirtyVisuals = true;
        }
    }

    /// <summary>The resolutions to choose from, the biggest last; never empty.</summary>
    public IReadOnlyList<Resolution> AvailableResolutions =>
        m_AvailableResolutions ??= SelectResolutions(Engine.Display.Resolutions, Engine.Display.CurrentResolution);

    public Resolution BiggestResolution => AvailableResolutions[^1];

    /// <summary>The localization key of the staged or stored window mode.</summary>
    public string GetWindowModeKey() => m_WindowsModesDictionary[(FullScreenMode)WindowMode];

    public string Res2Str(Resolution res) => $"{res.Width}x{res.Height}";

    /// <summary>The resolution that a text such as "1920x1080" names; the biggest one for any other text.</summary>
    public Resolution Str2Res(string str)
    {
        if (str.Split('x') is not [string first, string second]
            || !int.TryParse(first, out int width) || !int.TryParse(second, out int height)
            || width <= 0 || height <= 0)
        {
            return BiggestResolution;
        }

        var named = new Resolution(width, height, Engine.Display.CurrentResolution.RefreshRate);
        return AvailableResolutions.Contains(named)
            ? named
            : named with { RefreshRate = BiggestResolution.RefreshRate };
    }

    /// <summary>The position of the first available resolution of that size; -1 when there is none.</summary>
    public int FindResolution(Resolution curRes) =>
        AvailableResolutions.Select(listed => listed.Size).ToList().IndexOf(curRes.Size);

    public void ApplyChanges()
    {
        Resolution chosen = Str2Res(Resolution);
        Store(RESOLUTION, Res2Str(chosen));
        Store(WINDOW_MODE, WindowMode);
        Engine.Display.SetResolution(chosen.Width, chosen.Height, (FullScreenMode)WindowMode);
        DirtyVisuals = false;
    }

    /// <summary>Forgets what is staged.</summary>
    public void ResetVisuals()
    {
        DirtyVisuals = false;
        m_DirtyResolution = null;
        m_DirtyWindowMode = NOT_STAGED;
    }

    /// <summary>
    /// On the first start, the window the game opened is what the display settings show; it is stored, not applied,
    /// and only while nothing is stored.
    /// </summary>
    private void StoreOpenedWindow()
    {
        SaveFile? file = m_Save.GetSaveFile(SETTINGS);
        if (file == null)
        {
            return;
        }

        if (!file.KeyExists(RESOLUTION))
        {
            Store(RESOLUTION, $"{Engine.Display.Width}x{Engine.Display.Height}");
        }

        if (!file.KeyExists(WINDOW_MODE))
        {
            Store(WINDOW_MODE, (int)Engine.Display.FullScreenMode);
        }
    }

    /// <summary>The modes at the current refresh rate; else one of each size; else the current one.</summary>
    internal static List<Resolution> SelectResolutions(IReadOnlyList<Resolution> modes, Resolution current)
    {
        double rate = current.RefreshRate.Value;
        List<Resolution> atRate =
            [.. modes.Where(mode => Math.Abs(mode.RefreshRate.Value - rate) < REFRESH_RATE_TOLERANCE)];
        return atRate.Count > 0 ? atRate : [.. modes.DistinctBy(mode => mode.Size).DefaultIfEmpty(current)];
    }

    private static int ValidWindowMode(int mode) => Enum.IsDefined((FullScreenMode)mode) ? mode : 0;

    private Resolution LoadResolution()
    {
        string stored = Load(RESOLUTION, Res2Str(BiggestResolution));
        Resolution named = Str2Res(stored);
        string valid = Valid(RESOLUTION, stored, _ => Res2Str(FindResolution(named) >= 0 ? named : BiggestResolution));
        return Str2Res(valid);
    }
}
