namespace Tovrana;

/// <summary>The strength of a haptic pulse in a story.</summary>
public enum EStoryVibrate
{
    None,
    Light,
    Medium,
    Heavy,
}
