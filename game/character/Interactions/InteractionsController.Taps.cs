// Using an object by tapping it in the world.
public sealed partial class InteractionsController
{
    /// <summary>What was under the pointer when it came down.</summary>
    InteractableObject? currentInteractable;

    public static Vector3 GetInputPosition() =>
        new Vector3(Input.PointerPosition, 0) is { HasFiniteValues: true } position ? position : Vector3.Zero;

    public static PointerEvent GetPointerEventData() => new() { Position = GetInputPosition().XY };

    /// <summary>The look zone alone does not count as UI.</summary>
    public static bool IsPointerOverUI(Vector2 screenPosition) =>
        UiSystem.HitTest(screenPosition) switch
        {
            [] => false,
            [var only] => only.Get<UIVirtualTouchZone>() is null,
            _ => true,
        };

    /// <summary>The object on which the pointer came down and has just been released.</summary>
    InteractableObject? TappedObject()
    {
        if (Input.WasPressed(Key.LeftButton))
            currentInteractable = TrySelectWorldObject();
        return Input.WasReleased(Key.LeftButton) && TrySelectWorldObject() == currentInteractable
            ? currentInteractable
            : null;
    }

    InteractableObject? TrySelectWorldObject()
    {
        if (IsPointerOverUI(Input.PointerPosition))
            return null;
        var ray = playerCamera!.ScreenPointToRay(Input.PointerPosition);
        return
            Physics.CastRay(ray.Origin, ray.Direction, detectorLenght, out var hit, interactableLayers | sightBlockers)
            && hit.Collider.GetInParents<InteractableObject>() is { } target
            && IsInReach(target)
            ? target
            : null;
    }
}
