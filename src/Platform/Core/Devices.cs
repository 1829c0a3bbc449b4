/*
 * Builds the device-backed services once and gives them their turns in the frame. Engine.Step
 * calls BeginFrame before scenes load and hooks run, so they see fresh input, and EndFrame after
 * the UI's end. Engine.Dispose calls Close once the quit hooks have run.
 */
namespace Tovrana.Platform;

/// <summary>The facilities that stand on the backend's devices, and their share of each frame.</summary>
internal sealed class Devices
{
    private readonly IBackend m_Backend;
    private readonly ResourceStore m_Resources;
    /// <summary>
    /// Null until Audio is first read. EndFrame and Close test this field rather than the property,
    /// so a game that plays nothing never creates the service.
    /// </summary>
    private AudioService? m_Audio;

    public Devices(IBackend backend, ResourceStore resources, string dataFolder)
    {
        m_Backend = backend;
        m_Resources = resources;
        Input = new InputService(backend.Input, resources);
        Saves = new SaveStore(dataFolder);
        // Saves must already be set here, as Display and Achievements both receive it.
        Display = new DisplayService(backend, Saves);
        Haptics = new HapticsService(backend.Host);
        Achievements = new AchievementService(backend.Host, Saves);
        Application = new ApplicationService(backend.Host);
    }

    public InputService Input { get; }

    /// <summary>The sound device opens on first use.</summary>
    public AudioService Audio => m_Audio ??= new AudioService(m_Backend.Audio, m_Resources);

    public SaveStore Saves { get; }

    public DisplayService Display { get; }

    public HapticsService Haptics { get; }

    public AchievementService Achievements { get; }

    public ApplicationService Application { get; }

    public void BeginFrame() => Input.Refresh();

    public void EndFrame()
    {
        Achievements.Update();
        m_Audio?.Update();
    }

    public void Close()
    {
        Achievements.Close();
        m_Audio?.StopAll();
    }
}
