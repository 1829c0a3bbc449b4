namespace Tovrana;

/// <summary>The play sub-states in which a tutorial panel may show.</summary>
[Flags]
public enum ETutorialDisplayState
{
    None = 0,

    /// <summary>Never entered by the level flow, so alone it never shows a panel.</summary>
    HighlightUnit = 1,
    MoveUnit = 2,
    Fail = 4,
}
