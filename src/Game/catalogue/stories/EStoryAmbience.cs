namespace Tovrana;

/// <summary>A story's background sound. The names are audio ids.</summary>
public enum EStoryAmbience
{
    None,
    Stadion,
    ConstructionSite,
}
