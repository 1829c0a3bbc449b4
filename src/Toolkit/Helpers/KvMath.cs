namespace KvTools;

public static class KvMath
{
    /// <summary>Carries a value from one range to another, not clamped. Integers are divided last.</summary>
    public static T Map<T>(T val, T inMin, T inMax, T outMin, T outMax) where T : INumber<T> =>
        outMin + (val - inMin) * (outMax - outMin) / (inMax - inMin);

    /// <summary>Steps within x..y; a step past either end, however far, lands on the other end.</summary>
    public static int OffsetLoop(int val, int offset, int x, int y)
    {
        int stepped = val + offset;
        if (stepped < x)
        {
            return y;
        }

        return stepped > y ? x : stepped;
    }

    /// <inheritdoc cref="OffsetLoop(int, int, int, int)"/>
    public static int OffsetLoop(int val, int offset, Vector2Int limit) => OffsetLoop(val, offset, limit.X, limit.Y);
}
