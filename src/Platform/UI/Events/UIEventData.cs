namespace Tovrana.Platform;

/// <summary>What a UI notification is about. The object is reused: read it during the call, do not keep it.</summary>
public class UIEventData
{
    /// <summary>The object under the pointer, or the one being selected; none when there is none.</summary>
    public SceneObject? Target { get; set; }
}

/// <summary>The pointer's state, in pixels from the screen's bottom-left corner.</summary>
public sealed class PointerEventData : UIEventData
{
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }
}
