namespace Tovrana;

/// <summary>
/// Where one patrol step of a kitty leads: its place in the chain, its way along it, the tile it heads for, and how
/// many times it turned round on the way.
/// </summary>
public readonly record struct KittyPatrolStep(int Index, int Iterator, ATile? Next, int Turns);
