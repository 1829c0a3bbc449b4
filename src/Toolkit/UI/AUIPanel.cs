namespace KvTools;

/// <summary>A UI element that is a whole panel.</summary>
public abstract class AUIPanel : AUIBehaviour;
