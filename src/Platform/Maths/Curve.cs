namespace Tovrana.Platform;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>An immutable keyframed curve: Hermite segments between its keys, level before and after them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] m_Keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>0 to 1 at constant speed.</summary>
    public static Curve Linear { get; } = new(new(0, 0, 1, 1), new(1, 1, 1, 1));

    /// <summary>0 to 1, starting slowly.</summary>
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 2));

    /// <summary>0 to 1, ending slowly.</summary>
    public static Curve EaseOut { get; } = new(new(0, 0, 2, 2), new(1, 1));

    /// <summary>0 to 1, starting and ending slowly.</summary>
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>0 to 1 and back, smoothly.</summary>
    public static Curve Pulse { get; } = new(new(0, 0), new(0.5f, 1), new(1, 0));

    /// <summary>0 to 1 and back along a parabola, like a thrown ball.</summary>
    public static Curve Arc { get; } = new(new(0, 0, 4, 4), new(0.5f, 1), new(1, 0, -4, -4));

    public IReadOnlyList<CurveKey> Keys => m_Keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>The curve's value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (m_Keys.Length == 0)
        {
            return 0f;
        }

        if (time <= m_Keys[0].Time)
        {
            return m_Keys[0].Value;
        }

        for (int i = 1; i < m_Keys.Length; i++)
        {
            if (time < m_Keys[i].Time)
            {
                return Hermite(m_Keys[i - 1], m_Keys[i], time);
            }
        }

        return m_Keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float u = 1f - t;
        return u * u * ((1f + 2f * t) * from.Value + t * span * from.OutTangent)
            + t * t * ((1f + 2f * u) * to.Value - u * span * to.InTangent);
    }
}
