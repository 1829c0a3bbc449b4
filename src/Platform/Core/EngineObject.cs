using System.Diagnostics.CodeAnalysis;

namespace Tovrana.Platform;

/// <summary>Something the engine can destroy while references to it remain; test those with <c>IsAlive()</c>.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame; until then it reads alive.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Engine.World.DestroyLater(this);
        }
    }

    public virtual void DestroyImmediate() => IsDestroyed = true;
}

public static class EngineObjectExt
{
    /// <summary>Whether the reference is set and its target not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The target, or null once it is destroyed: <c>m_Panel.OrNull()?.Show()</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;
}
