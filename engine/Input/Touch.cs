namespace CinderHalt.Engine;

/// <summary>What a finger did this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen. The left mouse button is the only finger there is.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);
