/// <summary>Something that the character can take hold of and move over the ground.</summary>
public interface IDraggableObject
{
    void StartDrag();
    void StopDrag();
    bool Move(Vector3 velocity);
}
