namespace Tovrana;

/// <summary>The comic strip sounds of world 8. The names are audio ids.</summary>
public enum EStoryW8SFX
{
    None = 0,
}
