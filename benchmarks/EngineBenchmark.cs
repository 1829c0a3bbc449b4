using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

/// <summary>Gives a benchmark a headless engine with a temporary data folder.</summary>
public abstract class EngineBenchmark
{
    private DirectoryInfo m_Data = null!;

    protected Engine Host { get; private set; } = null!;

    protected HeadlessBackend Backend { get; } = new();

    [GlobalSetup]
    public void StartEngine()
    {
        m_Data = Directory.CreateTempSubdirectory("tovrana-bench-");
        Host = new Engine(Backend, new EngineOptions { DataFolder = m_Data.FullName });
        Prepare();
        Host.Step(10);
    }

    [GlobalCleanup]
    public void StopEngine()
    {
        Host.Dispose();
        m_Data.Delete(recursive: true);
    }

    protected abstract void Prepare();
}
