namespace KvTools;

/// <summary>A persistent object on which debugging aids can be hung.</summary>
public sealed class DebugManager : ASISingleton<DebugManager>;
