namespace Tovrana;

/// <summary>The other-games section: nothing yet, and no tab or action leads to it.</summary>
public sealed class UIMenuOtherGamesSection : AUIPanel;
