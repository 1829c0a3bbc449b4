namespace Tovrana;

/// <summary>Marks where an air kick lands.</summary>
public sealed class AirKickMarker : AKickMarker;
