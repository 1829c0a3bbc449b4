namespace KvTools;

/// <summary>A component that a scene holds once and that anyone can find. Nothing is ever created.</summary>
public abstract class ASingleton<T> : CachedComponent where T : ASingleton<T>
{
    /// <summary>The first active <typeparamref name="T"/> found, remembered while it lives; or none.</summary>
    public static T? Instance =>
        InstanceSlot<T>.Value.OrNull() ?? (InstanceSlot<T>.Value = SceneObject.FindFirst<T>());
}
