using KvTools;

namespace Tovrana;

/// <summary>
/// The application object. It lives from its first use until the game quits, owns the service modules, and knows the
/// root of each loaded scene.
/// </summary>
public sealed class AppManager : ASISingleton<AppManager>
{
    private const int START_UP_FRAME_RATE = 60;

    /// <summary>The game scene's root; none outside that scene.</summary>
    public GameManager? Game { get => field.OrNull(); private set; }

    /// <summary>The menu scene's root; none outside that scene.</summary>
    public MenuManager? Menu { get => field.OrNull(); private set; }

    /// <summary>The story scene's root; none outside that scene.</summary>
    public StoryManager? Story { get => field.OrNull(); private set; }

    public SaveManager Save { get; private set; } = null!;

    public VibrationsManager Vibrations { get; private set; } = null!;

    public PlatformManager Platform { get; private set; } = null!;

    public AudioManager Audio { get; private set; } = null!;

    public InputManager Input { get; private set; } = null!;

    public SettingsManager Settings { get; private set; } = null!;

    /// <summary>The catalogue of the first scene root that registered.</summary>
    public LevelSelectData? LevelSelectData { get; private set; }

    public void RegisterGame(GameManager? game)
    {
        Retire(Game);
        Game = game;
        Admit(Game, Game?.LevelSelectData);
    }

    public void RegisterMenu(MenuManager? menu)
    {
        Retire(Menu);
        Menu = menu;
        Admit(Menu, Menu?.LevelSelectData);
    }

    public void RegisterStory(StoryManager? story)
    {
        Retire(Story);
        Story = story;
        Admit(Story, Story?.LevelSelectData);
    }

    public void HandleQuitRequested()
    {
        TryUninitialize();
        Engine.RequestQuit();
    }

    protected override void HandleInitialization()
    {
        // Each module may use those before it; the settings come last because they are applied to all the others.
        Save = Save.OrNull() ?? CreateChildModule<SaveManager>();
        Vibrations = Vibrations.OrNull() ?? CreateChildModule<VibrationsManager>();
        LocalizationManager.Read();
        Platform = Platform.OrNull() ?? CreateChildModule<PlatformManager>();
        Audio = Audio.OrNull() ?? CreateChildModule<AudioManager>();
        Input = Input.OrNull() ?? CreateChildModule<InputManager>();
        Settings = Settings.OrNull() ?? CreateChildModule<SettingsManager>();

        // Overrides the battery saver's rate until that setting is next changed.
        Engine.Display.TargetFrameRate = START_UP_FRAME_RATE;
    }

    protected override void Update()
    {
        if (Engine.Input.GetKeyDown(KeyCode.T) && Game is { } game)
        {
            game.SetIsTrailerModeInactive(!game.IsTrailerModeInactive);
            game.UpdateTrailerModeVisibility();
        }
    }

    private void Retire(ASceneManager? previousRoot)
    {
        TryInitialize();
        previousRoot?.Uninitialize();
    }

    private void Admit(ASceneManager? root, LevelSelectData? catalogue)
    {
        LevelSelectData ??= catalogue;
        root?.Initialize();
    }
}
