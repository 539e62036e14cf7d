namespace CinderHalt.Content;

/// <summary>Dresses one place. Points are metres east and north of its centre; a yaw of 180 faces south.</summary>
sealed class Site(ValleyPlan plan, Place place)
{
    /// <summary>Stands a prop on the ground, or <paramref name="lift"/> above it.</summary>
    public Site Put(Prop prop, float x, float z, float yaw = 0, float lift = 0, float scale = 1) =>
        Add(new Placement(prop, place.At(x, z) + Vector3.Up * lift, Rotation.Euler(0, yaw, 0), new(scale)));

    /// <summary>Puts a prop at a height above the sea, whatever the ground does.</summary>
    public Site PutAtHeight(float height, Prop prop, float x, float z, float yaw = 0) =>
        Put(prop, x, z, yaw, height - place.At(x, z).Y);

    /// <summary>Stands a vehicle on rails.</summary>
    public Site Park(Prop vehicle, float x, float z, float yaw = 90) => Put(vehicle, x, z, yaw, TrackModels.RailTop);

    public Site Fence(Prop piece, params (float X, float Z)[] corners) => Run(piece, YardModels.FenceLength, corners);

    public Site Track(params (float X, float Z)[] corners)
    {
        foreach (var (from, to) in Legs(corners))
            plan.Cover.Paint(Soil.Ballast, new Stroke(from.XZ, to.XZ, 2));
        return Run(TrackModels.Track, TrackModels.TrackLength, corners);
    }

    /// <summary>Lays pieces end to end over the ground, stretched a little to meet each corner.</summary>
    public Site Run(Prop piece, float length, params (float X, float Z)[] corners)
    {
        foreach (var (from, to) in Legs(corners))
        {
            var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / length));
            Vector3 Joint(int index) => Valley.PointAt(Vector2.Lerp(from.XZ, to.XZ, (float)index / count));
            for (var i = 0; i < count; i++)
            {
                var span = Joint(i + 1) - Joint(i);
                Add(new Placement(piece, Joint(i), Rotation.Look(span), new(1, 1, span.Length() / length)));
            }
        }
        return this;
    }

    /// <summary>Treads a narrow path.</summary>
    public Site Path(params (float X, float Z)[] corners)
    {
        plan.Wear([.. corners.Select(corner => place.At(corner.X, corner.Z).XZ)], halfWidth: 1);
        return this;
    }

    /// <summary>Wears a round patch of ground bare.</summary>
    public Site Yard(float x, float z, float radius)
    {
        plan.Cover.Paint(Soil.Path, new Stroke(place.At(x, z).XZ, place.At(x, z).XZ, radius));
        return this;
    }

    public Site Spread(Soil soil, float x, float z, float width, float depth, float fray = 1.6f)
    {
        plan.Cover.Paint(soil, Plot(x, z, width, depth), fray);
        return this;
    }

    /// <summary>Lets nothing grow or be put on a rectangle.</summary>
    public Site KeepClear(float x, float z, float width, float depth)
    {
        plan.Free.Take(Plot(x, z, width, depth));
        return this;
    }

    public Site Resident(float x, float z, float yaw)
    {
        plan.Add(place, Mark.Resident, new Spot(place.At(x, z), yaw));
        return KeepClear(x, z, 2.5f, 2.5f);
    }

    Plot Plot(float x, float z, float width, float depth) => new(place.Center + new Vector2(x, z), new(width, depth));

    IEnumerable<(Vector3 From, Vector3 To)> Legs((float X, float Z)[] corners) =>
        corners.Zip(corners.Skip(1), (from, to) => (place.At(from.X, from.Z), place.At(to.X, to.Z)));

    Site Add(Placement placement)
    {
        plan.Add(placement);
        foreach (var (mark, spot) in placement.Prop.Spots)
            plan.Add(place, mark, placement.ToWorld(spot));
        return this;
    }
}
