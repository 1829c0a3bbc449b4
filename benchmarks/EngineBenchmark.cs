using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

/// <summary>Gives a benchmark a headless engine with a temporary data folder.</summary>
public abstract class EngineBenchmark
{
    private DirectoryInfo m_Data = null!;
    private long m_CountedFrom;

    protected Engine Host { get; private set; } = null!;

    /// <summary>
    /// Its sound device keeps no record, and its record of haptic pulses has room for every run's, so that the frames
    /// with sounds and pulses measure the game's bytes alone.
    /// </summary>
    protected HeadlessBackend Backend { get; } = new();

    [GlobalSetup]
    public void StartEngine()
    {
        m_Data = Directory.CreateTempSubdirectory("tovrana-bench-");
        Backend.Audio.KeepsRecord = false;
        Backend.Host.Pulses.Capacity = 1 << 16;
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

    /// <summary>Steps frames until the condition holds; fails the run when it never does.</summary>
    protected void Await(Func<bool> condition, string what, int limit = 600)
    {
        for (int frame = 0; !condition() && frame < limit; frame++)
        {
            Host.Step();
        }

        Check(condition(), what);
    }

    protected static void Check(bool condition, string what)
    {
        if (!condition)
        {
            throw new InvalidOperationException(what);
        }
    }

    /// <summary>The last thing an iteration's setup does, for <see cref="ThreadAllocatedColumn"/>.</summary>
    protected void StartCounting() => m_CountedFrom = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>The first thing an iteration's cleanup does, given the iteration's operations.</summary>
    protected void StopCounting(string method, int operations, string parameters = "")
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - m_CountedFrom;

        // The toolchain runs a class of its own derived from the benchmark's.
        Type type = GetType();
        while (type.Assembly != typeof(EngineBenchmark).Assembly)
        {
            type = type.BaseType!;
        }

        ThreadAllocatedColumn.Record(ThreadAllocatedColumn.KeyOf(type, method, parameters), bytes, operations);
    }
}
