namespace Tovrana.Tests;

/// <summary>Gives each test a headless engine of its own, with a temporary data folder and a captured log.</summary>
public abstract class EngineTest : IDisposable
{
    private Engine? m_Engine;

    protected EngineTest() => Restart();

    protected TempFolder DataFolder { get; } = new();

    protected LogCapture Logged { get; } = new();

    protected HeadlessBackend Backend { get; private set; } = null!;

    public virtual void Dispose()
    {
        Quit();
        Logged.Dispose();
        DataFolder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Quits and starts a new engine on the same data folder, as a player relaunching the game would.
    /// </summary>
    protected void Restart(Func<EngineOptions, EngineOptions>? configure = null, HeadlessBackend? backend = null)
    {
        Quit();
        var options = new EngineOptions { DataFolder = DataFolder.Path };
        Backend = backend ?? new HeadlessBackend();
        m_Engine = new Engine(Backend, configure?.Invoke(options) ?? options);
    }

    protected void Quit() => m_Engine?.Dispose();

    protected void Step(int frames = 1) => m_Engine!.Step(frames);

    protected void StepSeconds(float seconds) => Step(MathEx.RoundToInt(seconds / Backend.FrameDuration));
}
