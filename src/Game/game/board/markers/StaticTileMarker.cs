namespace Tovrana;

/// <summary>A marker that is only a sprite and a colour.</summary>
public class StaticTileMarker : ATileMarker;
