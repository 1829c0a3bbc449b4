namespace Tovrana.Platform;

// A running component that implements one of these is notified for the graphics on and under its object. Enter and
// exit reach every object from the graphic upwards; the others reach the nearest object that handles them.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>The release goes to the object that got the press, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>A click is a release over the object that got the press. It follows the release notification.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>A drag that starts on a button inside the dragged object releases that button without a click.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEventData eventData);

    void OnDrag(PointerEventData eventData);

    void OnEndDrag(PointerEventData eventData);
}

public interface ISelectHandler
{
    void OnSelect(UIEventData eventData);
}

public interface IDeselectHandler
{
    void OnDeselect(UIEventData eventData);
}
