namespace CinderHalt.Content;

/// <summary>A named part of the valley. Its centre is given as world x and z.</summary>
public sealed record Place(string Name, Vector2 Center, float Radius)
{
    public static readonly Place Halt = new("Halt", new(0, 0), 30);
    public static readonly Place Pinewood = new("Pinewood", new(-68, -58), 40);
    public static readonly Place Quarry = new("Quarry", new(-58, 72), 32);
    public static readonly Place Millpond = new("Millpond", new(44, -78), 38);
    public static readonly Place Village = new("Village", new(50, 78), 34);
    public static readonly Place Depot = new("Depot", new(88, 0), 32);

    public static readonly IReadOnlyList<Place> All = [Halt, Pinewood, Quarry, Millpond, Village, Depot];

    public string NameKey => $"place.{Name.ToLowerInvariant()}";

    /// <summary>The point of the ground that lies this far east and north of the centre.</summary>
    public Vector3 At(float east, float north) => Valley.PointAt(Center + new Vector2(east, north));

    /// <summary>The place's spots of one kind, in a fixed order.</summary>
    public IReadOnlyList<Spot> Spots(Mark mark) => [.. Valley.Plan.Spots(this, mark)];

    public Spot Spot(Mark mark) => Valley.Plan.Spots(this, mark).First();
}
