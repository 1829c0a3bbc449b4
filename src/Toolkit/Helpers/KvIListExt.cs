namespace KvTools;

public static class KvIListExt
{
    /// <summary>Shuffles in place from the system's cryptographic source; the seeded sequence is not touched.</summary>
    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, Rng.FillSecure);

    /// <summary>An element of a non-empty list, drawn from the shared seeded source.</summary>
    public static T GetRandom<T>(this IList<T> list) => list[Rng.Range(0, list.Count)];

    internal static void Shuffle<T>(IList<T> list, Action<Span<byte>> fillRandom)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = DrawBelow((uint)last + 1, fillRandom);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Draws one byte, or four when one cannot reach, and rejects the values that would bias it.</summary>
    private static int DrawBelow(uint count, Action<Span<byte>> fillRandom)
    {
        bool isWide = count > byte.MaxValue;
        uint limit = count * ((isWide ? uint.MaxValue : byte.MaxValue) / count);
        Span<byte> bytes = stackalloc byte[isWide ? sizeof(uint) : sizeof(byte)];
        uint value;
        do
        {
            fillRandom(bytes);
            value = isWide ? BitConverter.ToUInt32(bytes) : bytes[0];
        }
        while (value >= limit);

        return (int)(value % count);
    }
}
