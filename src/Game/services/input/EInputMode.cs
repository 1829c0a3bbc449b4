namespace Tovrana;

/// <summary>Whether the player points at things or moves a selection with buttons.</summary>
public enum EInputMode
{
    Pointer,
    Selection,
}
