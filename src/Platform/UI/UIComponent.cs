namespace Tovrana.Platform;

/// <summary>A component that needs a rectangle: its object is made by <see cref="RectTransform.Create"/>.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => RequireRect(this);

    internal static RectTransform RequireRect(Component component) => component.Transform as RectTransform
        ?? throw new InvalidOperationException($"{component} needs an object made by RectTransform.Create.");
}
