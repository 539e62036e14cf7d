namespace CinderHalt.Content;

/// <summary>The map: what is the same in every run. North is +z, and the railway runs from west to east.</summary>
public static class Valley
{
    public const string MapSeed = "valley";

    /// <summary>The z of the main line.</summary>
    public const float RailwayZ = 8;

    /// <summary>How far east and west the main line meets its tunnels.</summary>
    public const float TunnelX = 122.5f;

    public const float WaterLevel = 8.55f;

    /// <summary>Level and empty, south of the spawn.</summary>
    public static readonly Plot BuildingGround = new(0, -27, 30, 22);

    /// <summary>Level and empty, at the foot of the quarry's north face.</summary>
    public static readonly Plot ClimbingPlot = new(-60, 83, 30, 15);

    /// <summary>Level and empty, along the south side of the depot's yard.</summary>
    public static readonly Plot CoursePlot = new(92, -19, 30, 15);

    public static Spot Spawn => new(Place.Halt.At(2, -7), 0);

    /// <summary>The door through which the engine is stoked.</summary>
    public static Spot Firebox => Place.Halt.Spot(Mark.Firebox);

    public static HeightField Heights => field ??= Landform.Build();

    internal static ValleyPlan Plan => field ??= ValleyPlan.Draw();

    public static Vector3 PointAt(Vector2 point) => Heights.PointAt(point.X, point.Y);
}
