using System.Security.Cryptography;

namespace Tovrana.Platform;

/// <summary>
/// The one shared pseudo-random source (SplitMix64). A seed gives the same sequence on every machine and runtime,
/// and neighbouring seeds give unrelated ones, which levels rely on to pick their looks.
/// </summary>
public static class Rng
{
    private static ulong s_State = (ulong)Random.Shared.NextInt64();

    /// <summary>A value in [0, 1], both ends included.</summary>
    public static float Value => (Next() >> 40) / (float)0xFFFFFF;

    public static void Seed(int seed) => s_State = (ulong)seed;

    /// <summary>A value between the two, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer in [min, maxExclusive); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    /// <summary>A point evenly distributed over the ball of radius 1.</summary>
    public static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1f);

        return point;
    }

    /// <summary>Fills the buffer from the system's cryptographic source; the seeded sequence is not touched.</summary>
    public static void FillSecure(Span<byte> buffer) => RandomNumberGenerator.Fill(buffer);

    private static ulong Next()
    {
        ulong z = s_State += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
