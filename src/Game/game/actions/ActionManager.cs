namespace Tovrana;

/// <summary>The module that plays moves and kicks as timed actions. A scene may go without one.</summary>
public abstract class ActionManager : AModule;
