using KvTools;

namespace Tovrana;

/// <summary>
/// The player's settings. A getter reads the settings file and never gives a value out of range; a setter stores at
/// once and applies. Resolution and window mode, which are staged first, are in the other half of this class.
/// </summary>
public sealed partial class SettingsManager : AModule
{
    public const string VERSION = "settings_version";
    public const string LANGUAGE = "setting_language";
    public const string MUSIC_VOLUME = "setting_musicvolume";
    public const string SFX_VOLUME = "setting_soundvolume";
    public const string MUTE = "mute";
    public const string SOUND_MUTE = "setting_mute";
    public const string GAME_UI_SCALE = "setting_gameuiscale";
    public const string VSYNC = "setting_vsync";
    public const string BATTERY_SAVER = "opt_battery";
    public const string QUALITY = "setting_quality";
    public const string HAPTIC_SETTINGS = "setting_haptics";
    public const string RESOLUTION = "setting_resolution_sd";
    public const string WINDOW_MODE = "setting_window_mode";
    public const string INPUT_MOVE_UNIT = "setting_input_move_unit";
    public const string UNLOCK_ALL_LEVELS = "setting_unlock_all_levels";
    public const string REVIEW_GAME = "review_game";

    public const string VERSION_DEFAULT = "-";
    public const int GAME_UI_SCALE_DEFAULT_NONMOBILE = 90;
    public const int GAME_UI_SCALE_DEFAULT_MOBILE = 100;

    private const ESaveFileType SETTINGS = ESaveFileType.Settings;
    private const int DEFAULT_VOLUME = 5;
    private const int BATTERY_SAVER_FRAME_RATE = 30;
    private const int MAX_FRAME_RATE = 120;

    public static readonly Vector2Int GAME_UI_SCALE_RESOLUTION = new(1080, 1920);

    /// <summary>The lowest and the highest scale, in percent.</summary>
    public static readonly Vector2Int GAME_UI_SCALE_RANGE = new(80, 120);

    /// <summary>Raised with the old and the new version.</summary>
    public readonly AEvent<string, string> OnVersionUpdated = new();

    /// <summary>Raised whenever <see cref="UnlockAllLevels"/> is set, also to the value it has.</summary>
    public readonly AEvent OnUnlockAllLevelsChanged = new();

    private readonly Dictionary<EQuality, string> m_QualityDictionary = new()
    {
        [EQuality.Low] = "menu_options_quality_low",
        [EQuality.Medium] = "menu_options_quality_medium",
        [EQuality.High] = "menu_options_quality_high",
    };

    /// <summary>The keys whose stored value has been corrected and said so.</summary>
    private readonly HashSet<string> m_ToldCorrections = [];

    private AudioManager m_Audio = null!;
    private SaveManager m_Save = null!;

    /// <summary>The version of the game that last used the settings.</summary>
    public string SettingsVersion
    {
        get => Load(VERSION, VERSION_DEFAULT);
        set => Store(VERSION, value);
    }

    public string Language
    {
        get => Load(LANGUAGE, LocalizationCodes.GetCodeForLanguage(Engine.Application.SystemLanguage));
        set
        {
            Store(LANGUAGE, value);
            LocalizationManager.Language = value;
        }
    }

    /// <summary>From 0 to 10.</summary>
    public int MusicVolume
    {
        get => Valid(MUSIC_VOLUME, Load(MUSIC_VOLUME, DEFAULT_VOLUME), ClampVolume);
        set
        {
            Store(MUSIC_VOLUME, ClampVolume(value));
            m_Audio.UpdateMusicVolume(MusicVolume);
        }
    }

    /// <summary>From 0 to 10.</summary>
    public int SFXVolume
    {
        get => Valid(SFX_VOLUME, Load(SFX_VOLUME, DEFAULT_VOLUME), ClampVolume);
        set
        {
            Store(SFX_VOLUME, ClampVolume(value));
            m_Audio.UpdateSFXVolume(SFXVolume);
        }
    }

    /// <summary>In percent. The game scene reads it when it starts.</summary>
    public int GameUIScale
    {
        get => Valid(GAME_UI_SCALE, Load(GAME_UI_SCALE, DefaultGameUIScale), ClampScale);
        set => Store(GAME_UI_SCALE, ClampScale(value));
    }

    /// <summary>0 or 1. Setting it also puts the frame rate back to the platform's default.</summary>
    public int VSync
    {
        get => Valid(VSYNC, Load(VSYNC, 1), count => Math.Clamp(count, 0, 1));
        set
        {
            Store(VSYNC, Math.Clamp(value, 0, 1));
            Engine.Display.TargetFrameRate = DisplayService.DEFAULT_FRAME_RATE;
            Engine.Display.VSyncCount = VSync;
        }
    }

    /// <summary>30 frames a second without vertical sync, instead of the display's rate with it.</summary>
    public bool BatterySaver
    {
        get => Load(BATTERY_SAVER, true);
        set
        {
            Store(BATTERY_SAVER, value);
            ApplyBatterySaver(vSyncWithoutSaver: 1);
        }
    }

    /// <summary>A stored value that is no quality is replaced by the default when it is read.</summary>
    public EQuality Quality
    {
        get
        {
            EQuality stored = Load(QUALITY, GetDefaultQuality());
            return Enum.IsDefined(stored) ? stored : Quality = Valid(QUALITY, stored, _ => GetDefaultQuality());
        }

        set
        {
            Store(QUALITY, value);
            Engine.Display.QualityLevel = (int)Quality;
        }
    }

    public bool Vibrations
    {
        get => Load(HAPTIC_SETTINGS, true);
        set
        {
            Store(HAPTIC_SETTINGS, value);
            AppManager.Instance.Vibrations.SetActive(value);
        }
    }

    /// <summary>True: a swipe moves the dog. False: the player draws its path.</summary>
    public bool InputMoveUnit
    {
        get => Load(INPUT_MOVE_UNIT, AppManager.Instance.Platform.IsMobile);
        set => Store(INPUT_MOVE_UNIT, value);
    }

    public bool UnlockAllLevels
    {
        get => Load(UNLOCK_ALL_LEVELS, false);
        set
        {
            Store(UNLOCK_ALL_LEVELS, value);
            OnUnlockAllLevelsChanged.Invoke();
        }
    }

    public bool HasGameBeenReviewed
    {
        get => Load(REVIEW_GAME, false);
        set => Store(REVIEW_GAME, value);
    }

    public string MusicVolumeText => $"{MusicVolume * 10}%";

    public string SFXVolumeText => $"{SFXVolume * 10}%";

    public string GameUIScaleText => $"{GameUIScale}%";

    private static int DefaultGameUIScale =>
        AppManager.Instance.Platform.IsTablet ? GAME_UI_SCALE_DEFAULT_NONMOBILE : GAME_UI_SCALE_DEFAULT_MOBILE;

    public EQuality GetDefaultQuality() => EQuality.Low;

    /// <summary>The localization key of the current quality.</summary>
    public string GetQualityKey() => m_QualityDictionary[Quality];

    /// <summary>The canvas size that gives <see cref="GameUIScale"/>: a smaller one enlarges things.</summary>
    public Vector2Int GetGameUIReferenceResolution()
    {
        Vector2 size = 100f / GameUIScale * (Vector2)GAME_UI_SCALE_RESOLUTION;
        return new Vector2Int(MathEx.RoundToInt(size.X), MathEx.RoundToInt(size.Y));
    }

    public bool IsMute() => Load(MUTE, false);

    /// <summary>Stores the flag and leaves the volumes alone.</summary>
    public void ForceMute(bool mute) => Store(MUTE, mute);

    /// <summary>Remembers both volumes and turns them down, or brings the remembered ones back.</summary>
    public void MuteSound(bool mute)
    {
        bool isAlreadySilenced = IsMute() && MusicVolume == 0 && SFXVolume == 0;
        ForceMute(mute);
        if (mute && !isAlreadySilenced)
        {
            Store<int[]>(SOUND_MUTE, [MusicVolume, SFXVolume]);
        }

        (MusicVolume, SFXVolume) = mute ? (0, 0) : LoadVolumesBeforeMute();
    }

    protected override void HandleInitialization()
    {
        AppManager app = AppManager.Instance;
        m_Audio = app.Audio;
        m_Save = app.Save;

        UpdateVersion();
        StoreOpenedWindow();
        m_Audio.UpdateMusicVolume(MusicVolume);
        m_Audio.UpdateSFXVolume(SFXVolume);
        Engine.Display.QualityLevel = (int)Quality;

        // Vertical sync has a switch of its own on a desktop, and what the player chose there outlasts a restart.
        ApplyBatterySaver(vSyncWithoutSaver: VSync);
        app.Vibrations.SetActive(Vibrations);
        ApplyStoredLanguage();
    }

    protected override void HandleUninitialization() { }

    private static int ClampVolume(int volume) => Math.Clamp(volume, 0, AudioManager.MAX_VOLUME);

    private static int ClampScale(int scale) => Math.Clamp(scale, GAME_UI_SCALE_RANGE.X, GAME_UI_SCALE_RANGE.Y);

    private static int GetDisplayFrameRate() => Engine.Display.CurrentResolution.RefreshRate switch
    {
        { Denominator: 0 } => DisplayService.DEFAULT_FRAME_RATE,
        RefreshRate rate => Math.Min(rate.Numerator / rate.Denominator, MAX_FRAME_RATE),
    };

    private T Load<T>(string key, T defaultValue) => m_Save.Load(key, defaultValue, SETTINGS);

    /// <summary>The stored value made valid; a change is logged the first time in a session.</summary>
    private T Valid<T>(string key, T stored, Func<T, T> validate)
    {
        T valid = validate(stored);
        if (!EqualityComparer<T>.Default.Equals(stored, valid) && m_ToldCorrections.Add(key))
        {
            string file = Engine.Saves.PathOf(nameof(ESaveFileType.Settings));
            Log.Warning($"{file}: \"{key}\" holds {stored}, which is out of range, so it counts as {valid}.");
        }

        return valid;
    }

    private void Store<T>(string key, T value) => m_Save.Save(key, value, SETTINGS);

    private (int Music, int Sound) LoadVolumesBeforeMute() =>
        Load<int[]>(SOUND_MUTE, []) is [int music, int sound, ..] ? (music, sound) : (DEFAULT_VOLUME, DEFAULT_VOLUME);

    private void UpdateVersion()
    {
        string stored = SettingsVersion;
        string current = Engine.Application.Version;
        if (stored != current)
        {
            SettingsVersion = current;
            OnVersionUpdated.Invoke(stored, current);
            Log.Info($"SettingsMgr - updated version: {stored} -> {current}");
        }
    }

    private void ApplyBatterySaver(int vSyncWithoutSaver)
    {
        VSync = BatterySaver ? 0 : vSyncWithoutSaver;
        Engine.Display.TargetFrameRate = BatterySaver ? BATTERY_SAVER_FRAME_RATE : GetDisplayFrameRate();
    }

    private void ApplyStoredLanguage()
    {
        if (LocalizationCodes.LANGUAGE_ORDER.Contains(Language))
        {
            LocalizationManager.Language = Language;
        }
        else
        {
            Valid(LANGUAGE, Language, _ => LocalizationCodes.DEFAULT);
            Language = LocalizationCodes.DEFAULT;
        }
    }
}
