namespace Tovrana;

/// <summary>The comic that shows what went wrong in a turn. A scene may go without one.</summary>
public abstract class GameComicPanel : CachedComponent;
