namespace Tovrana.Platform;

/// <summary>Marks an object as a party to contacts in the plane. Ray casts do not see it.</summary>
public sealed class Collider2D : Component;
