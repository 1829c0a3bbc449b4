namespace Tovrana.Platform;

/// <summary>One control that works an action while a category is on.</summary>
/// <param name="Category">The map it belongs to.</param>
/// <param name="Action">The action's id.</param>
/// <param name="Control">What the player presses or pushes.</param>
/// <param name="Sign">Which way it drives the action's axis: 1 or -1.</param>
public readonly record struct InputBinding(int Category, int Action, InputControl Control, int Sign);
