namespace Tovrana;

/// <summary>The ids of the groups of bindings that are switched on and off together.</summary>
public static class InputCategory
{
    public const int Default = 0;
    public const int Menu = 1;
    public const int Settings = 2;
    public const int Movement = 3;
    public const int Game = 4;
    public const int Story = 5;
}
