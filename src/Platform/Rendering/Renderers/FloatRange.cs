namespace Tovrana.Platform;

/// <summary>The limits between which a random value is drawn. A single number converts to a range of itself.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
