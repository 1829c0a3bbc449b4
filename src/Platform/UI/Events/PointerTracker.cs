/*
 * Reduces the input of a frame to one pointer and tells scene objects what it does to them. Follow
 * picks a finger or the mouse; Move then stores the position, ray casts and updates the hovered
 * objects, and only after that does the touch's phase start or end a press. Press remembers which
 * objects take the press, the click and the drag, and later movement and Release act on those.
 * Every notification carries the same data object, so its fields must be set before sending.
 */
namespace Tovrana.Platform;

/// <summary>Turns one pointer's position and presses into hover, press, click and drag notifications.</summary>
internal sealed class PointerTracker(UISystem ui)
{
    /// <summary>How many pixels a pressed pointer travels before it drags.</summary>
    private const float DRAG_THRESHOLD = 10f;

    private readonly PointerEventData m_Data = new();
    private List<SceneObject> m_Hovered = [];
    private List<SceneObject> m_WasHovered = [];
    private SceneObject? m_Pressed;
    private SceneObject? m_Clickable;
    private SceneObject? m_Draggable;
    private int? m_Finger;
    private bool m_IsDragging;

    /// <summary>Follows the first finger down (the left mouse button is one), else the mouse while in use.</summary>
    public void Follow(InputService input)
    {
        foreach (Touch touch in input.Touches)
        {
            // While no finger is held, only a touch that begins this frame is taken up; after that
            // the held finger's id must match, so a second finger is ignored until EndDrag clears
            // the id.
            if (m_Finger == null ? touch.Phase == TouchPhase.Began : touch.FingerId == m_Finger)
            {
                Follow(touch);
                return;
            }
        }

        if (input.LastActiveController == ControllerType.Mouse)
        {
            Move(input.MousePosition);
        }
        else
        {
            Leave();
        }
    }

    private void Follow(Touch touch)
    {
        // Comes before the phase is handled, because Press and Release both read the target under
        // the new position.
        Move(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began: Press(touch.FingerId); break;
            case TouchPhase.Ended: Release(); break;
            case TouchPhase.Canceled: Leave(); break;
        }
    }

    private void Move(Vector2 position)
    {
        // Must precede the next assignment, which overwrites the old position.
        m_Data.Delta = position - m_Data.Position;
        m_Data.Position = position;
        Hover(ui.Raycast(position));
        if (m_Draggable != null && m_Data.Delta != Vector2.Zero)
        {
            Drag();
        }
    }

    private void Press(int finger)
    {
        m_Finger = finger;
        m_Data.PressPosition = m_Data.Position;
        m_Clickable = Notifier.FindHandler<IPointerClickHandler>(m_Data.Target);
        m_Pressed = Notifier.FindHandler<IPointerDownHandler>(m_Data.Target) ?? m_Clickable;
        m_Draggable = Notifier.FindHandler<IDragHandler>(m_Data.Target);
        // Runs before the down notification, so a selection made by that handler is not cleared
        // again.
        if (m_Pressed != ui.Selected)
        {
            ui.Select(null);
        }

        Send<IPointerDownHandler>(m_Pressed, static (handler, data) => handler.OnPointerDown(data));
    }

    private void Release()
    {
        // Read before EndPress, which forgets the clickable object. If a drag has already ended
        // the press, that object is null and no click results.
        SceneObject? clicked = Notifier.FindHandler<IPointerClickHandler>(m_Data.Target) == m_Clickable
            ? m_Clickable
            : null;
        EndPress();
        Send<IPointerClickHandler>(clicked, static (handler, data) => handler.OnPointerClick(data));
        EndDrag();
    }

    /// <summary>The pointer is gone: whatever it held is released without a click, and nothing is hovered.</summary>
    private void Leave()
    {
        EndPress();
        EndDrag();
        Hover(null);
    }

    private void Hover(SceneObject? target)
    {
        m_Data.Target = target;
        (m_Hovered, m_WasHovered) = (m_WasHovered, m_Hovered);
        m_Hovered.Clear();
        // Ancestors count as hovered too: moving from one child to its sibling notifies the two
        // children but not their common parent.
        for (Transform? node = target?.Transform; node != null; node = node.Parent)
        {
            m_Hovered.Add(node.SceneObject);
        }

        foreach (SceneObject left in m_WasHovered)
        {
            if (!m_Hovered.Contains(left))
            {
                SendEnd<IPointerExitHandler>(left, static (handler, data) => handler.OnPointerExit(data));
            }
        }

        foreach (SceneObject entered in m_Hovered)
        {
            if (!m_WasHovered.Contains(entered))
            {
                Send<IPointerEnterHandler>(entered, static (handler, data) => handler.OnPointerEnter(data));
            }
        }
    }

    private void Drag()
    {
        if (!m_IsDragging)
        {
            // Measured in a straight line from the press: an offset of (6, 7) is about 9.2 and
            // waits, while (6, 8) is exactly 10 and drags.
            if (Vector2.Distance(m_Data.Position, m_Data.PressPosition) < DRAG_THRESHOLD)
            {
                return;
            }

            m_IsDragging = true;
            // A drag taken by another object, such as a parent, ends the press and forfeits the
            // click; an object that handles both keeps them.
            if (m_Pressed != m_Draggable)
            {
                EndPress();
            }

            Send<IDragHandler>(m_Draggable, static (handler, data) => handler.OnBeginDrag(data));
        }

        Send<IDragHandler>(m_Draggable, static (handler, data) => handler.OnDrag(data));
    }

    private void EndPress()
    {
        // Copied so that the fields are already clear when the handler runs.
        SceneObject? pressed = m_Pressed;
        m_Pressed = m_Clickable = null;
        SendEnd<IPointerUpHandler>(pressed, static (handler, data) => handler.OnPointerUp(data));
    }

    private void EndDrag()
    {
        // Only a drag that passed the threshold gets an end notification, matching its begin.
        SceneObject? dragged = m_IsDragging ? m_Draggable : null;
        m_Draggable = null;
        m_Finger = null;
        m_IsDragging = false;
        SendEnd<IDragHandler>(dragged, static (handler, data) => handler.OnEndDrag(data));
    }

    private void Send<THandler>(SceneObject? target, Action<THandler, PointerEventData> call) =>
        Notifier.Send(target, m_Data, call);

    private void SendEnd<THandler>(SceneObject? target, Action<THandler, PointerEventData> call) =>
        Notifier.Send(target, m_Data, call, evenIfStopped: true);
}
