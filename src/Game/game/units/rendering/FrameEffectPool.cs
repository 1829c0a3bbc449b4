namespace Tovrana;

/// <summary>
/// Keeps the copies of one frame effect that have played out, inactive where they were, and plays them again before
/// it makes new ones, so that the frames of a walk or a kick make nothing.
/// </summary>
public sealed class FrameEffectPool<T>
    where T : AFrameEffect
{
    private readonly Stack<T> m_PlayedOut = new();
    private readonly Action<AFrameEffect> m_TakeBack;

    public FrameEffectPool() => m_TakeBack = TakeBack;

    /// <summary>
    /// A played-out copy under <paramref name="parent"/>, active again, or a new copy of the template there; none
    /// without either.
    /// </summary>
    public T? Spawn(T? template, Transform? parent)
    {
        while (m_PlayedOut.TryPop(out T? effect))
        {
            // A level's unload destroys the copies under its field.
            if (effect.IsAlive() && effect.Transform.Parent == parent)
            {
                effect.SceneObject.SetActive(true);
                return effect;
            }
        }

        if (template == null)
        {
            return null;
        }

        T copy = template.Instantiate(parent);
        copy.OnPlayedOut = m_TakeBack;
        return copy;
    }

    private void TakeBack(AFrameEffect effect)
    {
        effect.SceneObject.SetActive(false);
        m_PlayedOut.Push((T)effect);
    }
}
