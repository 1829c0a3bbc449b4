using System.Collections.Concurrent;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Tovrana.Benchmarks;

/// <summary>
/// Bytes that the engine's own thread allocated per operation, in the median iteration. The memory diagnoser counts
/// every thread, and collects the heap just before the iteration it measures: after such a collection the runtime's
/// shared array pools look at the memory in use on the finalizer thread (336 B each), which lands among the frames
/// of a benchmark of few operations. A benchmark that reports here counts its iterations with
/// <see cref="EngineBenchmark.StartCounting"/> and <see cref="EngineBenchmark.StopCounting"/>.
/// </summary>
public sealed class ThreadAllocatedColumn : IColumn
{
    public static readonly ThreadAllocatedColumn Instance = new();

    private static readonly ConcurrentDictionary<string, List<double>> s_Iterations = [];

    public string Id => nameof(ThreadAllocatedColumn);

    public string ColumnName => "Engine thread";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Metric;

    public int PriorityInCategory => 1;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Size;

    public string Legend => "Allocated per operation on the engine's thread, in the median iteration";

    /// <summary>Keeps one iteration's bytes per operation for the benchmark of that key.</summary>
    public static void Record(string key, long bytes, int operations) =>
        s_Iterations.GetOrAdd(key, _ => []).Add((double)bytes / operations);

    /// <summary>The key of a benchmark method, with the values of its parameters if any.</summary>
    public static string KeyOf(Type type, string method, string parameters = "") =>
        $"{type.Name}.{method}({parameters})";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        GetValue(summary, benchmarkCase, summary.Style);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        string parameters = string.Join(",", benchmarkCase.Parameters.Items.Select(parameter => parameter.Value));
        string key = KeyOf(benchmarkCase.Descriptor.Type, benchmarkCase.Descriptor.WorkloadMethod.Name, parameters);
        if (!s_Iterations.TryGetValue(key, out List<double>? iterations) || iterations.Count == 0)
        {
            return "-";
        }

        List<double> sorted = [.. iterations.Order()];
        return $"{sorted[sorted.Count / 2]:0.#} B";
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public override string ToString() => ColumnName;
}
