namespace Tovrana.Platform;

/// <summary>Fades its object's whole subtree and decides whether it takes input. Groups add up down the tree.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = MathEx.Clamp01(value); } = 1f;

    /// <summary>When false, ray casts pass through the subtree. Opacity has no say in that.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, no button in the subtree can be clicked or selected.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The enabled group on that very object, or none.</summary>
    internal static CanvasGroup? On(Transform node) =>
        node.GetComponent<CanvasGroup>() is { Enabled: true } group ? group : null;

    internal static float GetOpacity(Transform? node) =>
        node == null ? 1f : (On(node)?.Alpha ?? 1f) * GetOpacity(node.Parent);

    internal static bool AllowsRaycasts(Transform? node) =>
        node == null || (On(node)?.BlocksRaycasts != false && AllowsRaycasts(node.Parent));

    internal static bool AllowsInteraction(Transform? node) =>
        node == null || (On(node)?.Interactable != false && AllowsInteraction(node.Parent));
}
