namespace Tovrana.Platform;

/// <summary>A component that knows how much room it would like; layout groups ask their children.</summary>
public interface ILayoutContent
{
    float PreferredWidth { get; }

    /// <summary>The height wanted at the rectangle's present width.</summary>
    float PreferredHeight { get; }
}
