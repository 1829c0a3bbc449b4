using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

/// <summary>Fixed CPU work that the other figures are divided by, so that runs on different days compare.</summary>
public class ReferenceBenchmark
{
    private readonly int[] m_Shuffled = new int[20_000];
    private readonly int[] m_Work = new int[20_000];

    [GlobalSetup]
    public void Shuffle()
    {
        var random = new Random(1);
        for (int i = 0; i < m_Shuffled.Length; i++)
        {
            m_Shuffled[i] = random.Next();
        }
    }

    [Benchmark]
    public void Sort20000Integers()
    {
        m_Shuffled.CopyTo(m_Work, 0);
        Array.Sort(m_Work);
    }
}
