namespace KvTools;

public static class KvFloatExt
{
    /// <summary>The sign, 1 or -1. Zeros and NaN are returned as they are.</summary>
    public static float Normalize(this float f) => f switch
    {
        > 0f => 1f,
        < 0f => -1f,
        _ => f,
    };
}
