namespace KvTools;

/// <summary>
/// The common base of the toolkit's and the game's components. Its <see cref="Component.Transform"/> is a reference
/// that the scene object holds for life, so reading it costs no look-up.
/// </summary>
public abstract class CachedComponent : Component;
