/// <summary>Something that the character can take hold of and move over the ground.</summary>
public interface IDraggableObject
{
    void StartDrag();
    void StopDrag();
    bool Move(Vector3 velocity);

    /// <summary>Whether it still stands on something; off an edge, it is out of the character's hands.</summary>
    bool IsSupported { get; }
}
