namespace CinderHalt.Engine;

/// <summary>What the pointer is doing. One instance is used again and again, so do not keep it.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen pixels, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last event of this drag, in pixels.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The object that gets the drag. A handler may change it to hand the drag over.</summary>
    public SceneObject? Dragged { get; set; }
}
