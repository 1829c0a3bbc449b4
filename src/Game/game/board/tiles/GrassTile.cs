namespace Tovrana;

/// <summary>A cell of the playing field.</summary>
public sealed class GrassTile : ATile;
