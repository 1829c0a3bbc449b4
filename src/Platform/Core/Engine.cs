namespace Tovrana.Platform;

/// <summary>
/// The frame loop and the facilities it owns. One engine runs at a time; its host steps it, and everything else
/// reaches its facilities through the static members.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? s_Current;

    private readonly EngineOptions m_Options;
    private readonly IBackend m_Backend;
    private readonly World m_World = new();
    private readonly SceneLoader m_Scenes = new();
    private readonly TemplateRegistry m_Templates = new();
    private readonly ResourceStore m_Resources;
    private readonly Devices m_Devices;
    private readonly Dictionary<Type, object> m_Shared = [];
    private readonly DataFolderLock m_DataFolderLock;
    private double m_FixedTimeOwed;
    private bool m_IsQuitRequested;
    private bool m_IsQuitting;

    /// <param name="backend">Disposed with the engine.</param>
    /// <param name="options">Folders and fault policy.</param>
    /// <exception cref="DataFolderInUseException">Another copy has the data folder; the backend is closed.</exception>
    public Engine(IBackend backend, EngineOptions options)
    {
        if (s_Current != null)
        {
            throw new InvalidOperationException("Another engine is still running.");
        }

        try
        {
            m_DataFolderLock = DataFolderLock.Claim(options.DataFolder);
        }
        catch (DataFolderInUseException)
        {
            backend.Dispose();
            throw;
        }

        s_Current = this;
        m_Backend = backend;
        m_Options = options;
        m_Resources = new ResourceStore(options.ContentRoot);
        m_Devices = new Devices(backend, m_Resources, options.DataFolder);
        Clock.Reset();
    }

    public static bool IsRunning => s_Current != null;

    /// <summary>True from the first quit hook on.</summary>
    public static bool IsQuitting => s_Current?.m_IsQuitting == true;

    public static EngineOptions Options => Current.m_Options;

    public static Vector2Int ScreenSize => Current.m_Backend.ScreenSize;

    public static SceneLoader Scenes => Current.m_Scenes;

    public static TemplateRegistry Templates => Current.m_Templates;

    public static ResourceStore Resources => Current.m_Resources;

    public static SpriteLibrary Sprites => Shared<SpriteLibrary>();

    public static MaterialLibrary Materials => Shared<MaterialLibrary>();

    public static RenderSystem Rendering => Shared<RenderSystem>();

    public static UISystem UI => Shared<UISystem>();

    public static InputService Input => Current.m_Devices.Input;

    public static AudioService Audio => Current.m_Devices.Audio;

    public static SaveStore Saves => Current.m_Devices.Saves;

    public static DisplayService Display => Current.m_Devices.Display;

    public static HapticsService Haptics => Current.m_Devices.Haptics;

    public static AchievementService Achievements => Current.m_Devices.Achievements;

    public static ApplicationService Application => Current.m_Devices.Application;

    /// <summary>Whether the game or the player has asked to quit.</summary>
    public bool IsQuitRequested => m_IsQuitRequested || m_Backend.IsCloseRequested;

    internal static World World => Current.m_World;

    internal static bool SurvivesFaults => s_Current?.m_Options.SurviveFaults == true;

    private static Engine Current => s_Current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>The running engine's one <typeparamref name="T"/>, made on first use: state of higher layers.</summary>
    public static T Shared<T>() where T : class, new()
    {
        Dictionary<Type, object> shared = Current.m_Shared;
        return (T)(shared.TryGetValue(typeof(T), out object? existing) ? existing : shared[typeof(T)] = new T());
    }

    /// <summary>Ends <see cref="Run"/> after the frame under way.</summary>
    public static void RequestQuit() => Current.m_IsQuitRequested = true;

    public void Run()
    {
        while (!IsQuitRequested)
        {
            Step();
        }
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.Advance(m_Backend.BeginFrame());
        m_Devices.BeginFrame();
        m_Scenes.LoadRequested();
        UI.BeginFrame();

        m_World.Update();
        m_World.Routines.ResumeDue();
        RunFixedSteps();
        m_World.LateUpdate();
        m_World.DestroyDoomed();
        UI.EndFrame();
        m_Devices.EndFrame();

        m_Backend.Present();
    }

    /// <summary>Quits: the quit hooks run, then everything is destroyed and the backend closes.</summary>
    public void Dispose()
    {
        if (m_IsQuitting)
        {
            return;
        }

        m_IsQuitting = true;
        try
        {
            m_World.Quit();
            m_Devices.Close();
        }
        finally
        {
            s_Current = null;
            m_Backend.Dispose();
            m_DataFolderLock.Dispose();
        }
    }

    private void RunFixedSteps()
    {
        float frameDuration = Clock.DeltaTime;
        m_FixedTimeOwed += frameDuration;
        Clock.DeltaTime = Clock.FixedDeltaTime;
        while (m_FixedTimeOwed >= Clock.FixedDeltaTime - Clock.TOLERANCE)
        {
            m_FixedTimeOwed -= Clock.FixedDeltaTime;
            m_World.FixedUpdate();
        }

        Clock.DeltaTime = frameDuration;
    }
}
