/*
 * Applies one random local rotation at start, if the flag is on.
 */
namespace KvTools;

/// <summary>Turns its object by random Euler angles when it starts.</summary>
public sealed class TransformRandomizer : CachedComponent
{
    internal bool m_RandomizeRotation;

    [Conditional(nameof(m_RandomizeRotation))] internal Vector3 m_MinRotation = Vector3.Zero;
    [Conditional(nameof(m_RandomizeRotation))] internal Vector3 m_MaxRotation = new(0f, 0f, 360f);

    protected override void OnStart()
    {
        if (m_RandomizeRotation)
        {
            // Multiplied onto the rotation already there, not replacing it. The default bounds
            // differ only in Z.
            Transform.LocalRotation *= MathEx.FromEuler(KvVectorExt.RandomRange(m_MinRotation, m_MaxRotation));
        }
    }
}
