namespace CinderHalt.Content;

/// <summary>The measures that make building parts fit together, in metres.</summary>
public static class BuildGrid
{
    /// <summary>The side of a foundation, floor or roof, and the length of a wall.</summary>
    public const float Cell = 3;
    public const float HalfCell = Cell / 2;
    public const float Storey = 3;

    /// <summary>How high a foundation's top lies over its pivot: low enough to step onto.</summary>
    public const float Plinth = 0.3f;

    /// <summary>How far a foundation reaches into the ground, so that it can stand on a slope.</summary>
    public const float Footing = 1.2f;

    /// <summary>From the top of a wall to the ridge.</summary>
    public const float RoofRise = 1.2f;

    /// <summary>The height of one log or row of stones; openings begin and end between two.</summary>
    public const float Course = 0.3f;

    public const float DoorWidth = 1.4f;
    public const float DoorHeight = 8 * Course;
}
