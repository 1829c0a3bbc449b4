namespace Tovrana.Platform;

/// <summary>Keeps its object out of the parent's layout group: for a background or a marker in a row.</summary>
public sealed class IgnoreLayout : Component;
