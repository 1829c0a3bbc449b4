namespace Tovrana.Platform;

/// <summary>
/// Makes the graphics on and under its object clickable. It has no look of its own, and no keys: the game's screens
/// do their own pad navigation.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerClickHandler
{
    /// <summary>Raised when the pointer is pressed and released on the button while it can be clicked.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the button is running, interactable, and under no group that is not.</summary>
    public bool CanBeClicked => IsActiveAndEnabled && Interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>Does what a click of the pointer would.</summary>
    public void Click()
    {
        if (CanBeClicked)
        {
            Clicked?.Invoke();
        }
    }

    /// <summary>Makes this the UI's selected element, if it can be clicked.</summary>
    public void Select()
    {
        if (CanBeClicked)
        {
            Engine.UI.Select(SceneObject);
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => Select();

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Click();
}
