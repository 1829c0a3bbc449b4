namespace Tovrana.Platform;

/// <summary>A sound that can be asked for by id.</summary>
/// <param name="Id">What the game calls it.</param>
/// <param name="Clip">The resource path of its file; none for an id that the configuration lacks.</param>
/// <param name="Category">Whose volume it follows.</param>
/// <param name="Volume">Its own gain, from 0 to 1.</param>
/// <param name="Loop">Whether it repeats until it is stopped.</param>
public sealed record AudioItem(string Id, string? Clip, string Category, float Volume, bool Loop);
