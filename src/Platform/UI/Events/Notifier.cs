namespace Tovrana.Platform;

/// <summary>Finds the components that handle a UI notification and calls them.</summary>
internal static class Notifier
{
    /// <summary>The nearest object, from <paramref name="start"/> upwards, with a running handler.</summary>
    public static SceneObject? FindHandler<THandler>(SceneObject? start)
    {
        for (SceneObject? node = start; node != null; node = node.Transform.Parent?.SceneObject)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsActiveAndEnabled: true } and THandler)
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <param name="target">Nothing happens when it is absent or destroyed.</param>
    /// <param name="data">Handed to <paramref name="call"/>.</param>
    /// <param name="call">Calls one handler.</param>
    /// <param name="evenIfStopped">
    /// For the notifications that end something: a button hidden while it is held must not stay held for ever.
    /// </param>
    public static void Send<THandler, TData>(
        SceneObject? target, TData data, Action<THandler, TData> call, bool evenIfStopped = false)
    {
        for (int i = 0; target != null && i < target.Components.Count; i++)
        {
            Component component = target.Components[i];
            try
            {
                if (component is THandler handler && (evenIfStopped || component.IsActiveAndEnabled))
                {
                    call(handler, data);
                }
            }
            catch (Exception fault) when (Engine.SurvivesFaults)
            {
                Log.Error($"{typeof(THandler).Name} of {component} failed: {fault}");
            }
        }
    }
}
