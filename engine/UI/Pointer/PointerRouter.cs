/*
 * Step finds the topmost object under the pointer, settles hover first, then takes one of three
 * branches for the left button, and sends the wheel last. A press picks its receivers once, and
 * later frames use those remembered objects, whatever the pointer is over by then. One
 * PointerEvent carries position, movement and drag target to the handlers.
 */
namespace CinderHalt.Engine;

/// <summary>Turns the state of the pointer, frame by frame, into hover, press, click, drag and wheel events.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press must move to become a drag, as a share of the screen's height.</summary>
    const float DragThreshold = 0.01f;

    static readonly PerRun<PointerRouter> current = new(() => new());

    readonly PointerEvent pointer = new();
    SceneObject? hovered;
    SceneObject? pressed;
    SceneObject? clickable;
    Vector2 anchor;
    bool dragging;

    public static PointerRouter Current => current.Value;

    public void Step()
    {
        pointer.Position = Input.PointerPosition;
        var top = Input.CursorLocked ? null : UiSystem.TopAt(pointer.Position);
        Hover(top.Receiver<IHoverTarget>());

        if (Input.WasPressed(Key.LeftButton))
            Press(top);
        else if (Input.IsHeld(Key.LeftButton))
            Drag();
        else if (Input.WasReleased(Key.LeftButton))
            Release(top);

        if (Input.Wheel != 0)
            top.Receiver<IWheelTarget>()
                .Send(Input.Wheel, static (IWheelTarget to, float notches) => to.OnWheel(notches));
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        hovered.Send(pointer, static (IHoverTarget to, PointerEvent e) => to.OnPointerExit(e));
        hovered = target;
        hovered.Send(pointer, static (IHoverTarget to, PointerEvent e) => to.OnPointerEnter(e));
    }

    void Press(SceneObject? top)
    {
        (anchor, pointer.Delta) = (pointer.Position, Vector2.Zero);
        (pressed, clickable) = (top.Receiver<IPressTarget>(), top.Receiver<IClickTarget>());
        pointer.Dragged = top.Receiver<IDragTarget>();
        UiSystem.Selected = pressed ?? clickable;
        pressed.SendDown(pointer);
    }

    void Drag()
    {
        // With nothing to drag, or a target switched off midway, EndDrag clears the target, so the
        // rest of this press sends no drag events.
        if (pointer.Dragged is not { IsActiveInHierarchy: true })
        {
            EndDrag();
            return;
        }
        // Measured from the anchor, which stays at the press until the threshold is passed: on a
        // screen 1080 pixels high, 10 pixels do nothing, while at 11 the drag begins and its first
        // OnDrag carries all 11. After that, any movement counts.
        pointer.Delta = pointer.Position - anchor;
        if (pointer.Delta.Length() <= (dragging ? 0 : DragThreshold * Runtime.ScreenSize.Y))
            return;
        if (!dragging)
            BeginDrag();
        anchor = pointer.Position;
        pointer.Dragged.Send(pointer, static (IDragTarget to, PointerEvent e) => to.OnDrag(e));
    }

    void BeginDrag()
    {
        (dragging, clickable) = (true, null);
        // The handler may put another object in Dragged, so the comparison below and the OnDrag
        // that follows read the new one.
        pointer.Dragged.Send(pointer, static (IDragTarget to, PointerEvent e) => to.OnBeginDrag(e));
        if (pressed == pointer.Dragged)
            return;
        // A button in a list is let go as soon as the list starts to move.
        pressed.SendUp(pointer);
        pressed = null;
    }

    void Release(SceneObject? top)
    {
        pressed.SendUp(pointer);
        // Receivers are compared, not the objects hit, so press and release may land on different
        // children of one button.
        if (top.Receiver<IClickTarget>() == clickable)
            clickable.SendClick(pointer);
        (pressed, clickable) = (null, null);
        EndDrag();
    }

    void EndDrag()
    {
        if (dragging)
            pointer.Dragged.Send(pointer, static (IDragTarget to, PointerEvent e) => to.OnEndDrag(e));
        (dragging, pointer.Dragged) = (false, null);
    }
}
