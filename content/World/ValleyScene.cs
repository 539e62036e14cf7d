namespace CinderHalt.Content;

/// <summary>The valley of one run, while it is being stocked: the scenery is in place and nothing has woken.</summary>
public sealed class ValleyScene
{
    const float GoldenAngle = 137.508f;
    const float SteepestSpot = 0.93f;
    const int MostTries = 4000;
    const float HazeDensity = 0.0032f;

    static readonly Color Haze = Color.Hex(0xCFE0E6);

    readonly SceneObject root = new("Valley", new Lamps(), new Twilight());
    readonly SceneObject scenery = new("Scenery");
    readonly SceneObject chunkRoot = new("Chunks");
    readonly Dictionary<(int X, int Y), SceneObject> chunks = [];
    readonly List<(WorldObject Object, int Edition)> listed = [];
    readonly FreeGround free = Valley.Plan.Free.Copy();
    readonly WorldStreamer streamer;

    public ValleyScene()
    {
        (Lighting.Current.FogColor, Lighting.Current.FogDensity) = (Haze, HazeDensity);
        var focus = new SceneObject("Streaming focus", new StreamingFocus()).At(Valley.Spawn.Position);
        streamer = root.Add(new WorldStreamer { player = focus.Transform, worldRoot = chunkRoot.Transform });
        root.WithChildren(Ground(), Pond.Build(), Boundary.Build(), scenery, chunkRoot, focus)
            .WithChildren(Place.All.Select(Announcement));
        foreach (var placement in Valley.Plan.Placements)
            if (placement.IsStreamed)
                AddToChunk(placement.Build());
            else
                placement.Build().Under(scenery);
    }

    /// <summary>The body of the steam engine.</summary>
    public SceneObject Engine => scenery.Transform.Find(SteamEngineModel.Engine.Name)!.SceneObject;

    /// <summary>Adds something, posed in world space, that is there however far away the player is.</summary>
    public SceneObject Add(SceneObject thing) => thing.Under(root);

    /// <summary>Adds something, posed in world space, that is switched off while the player is 100 m or more away.</summary>
    public SceneObject AddToChunk(SceneObject thing)
    {
        var cell = streamer.GetChunkCoord(thing.Transform.Position);
        if (!chunks.TryGetValue(cell, out var chunk))
            chunks[cell] = chunk = new SceneObject($"Chunk {cell}", new WorldChunk { chunkCoord = cell }).Under(
                chunkRoot
            );
        return thing.Under(chunk);
    }

    /// <summary>
    /// Adds a world object to its chunk and to the map's list, which gives it its id. The list runs outwards from the
    /// spawn; as saves go by its order, whatever is added after a release needs a higher <paramref name="edition"/>.
    /// </summary>
    public SceneObject AddToMap(SceneObject thing, int edition = 1)
    {
        listed.Add((thing.Require<WorldObject>(), edition));
        return AddToChunk(thing);
    }

    /// <summary>Like <see cref="AddToMap"/>, for what must never be switched off.</summary>
    public SceneObject AddToMapUnstreamed(SceneObject thing, int edition = 1) => Add(AddToMap(thing, edition));

    /// <summary>Whether a disc of ground is dry, gentle, and clear of scenery, paths, plots and earlier claims.</summary>
    public bool IsFree(Vector3 center, float radius) =>
        Landform.Reach(center.XZ) + radius < Landform.CliffFoot - 3
        && Valley.PointAt(center.XZ).Y > Valley.WaterLevel + 0.1f
        && Valley.Heights.NormalAt(center.X, center.Z).Y > SteepestSpot
        && free.IsFree(center.XZ, radius);

    /// <summary>Takes the free disc of ground nearest to a point, and gives its middle.</summary>
    public Vector3 Claim(Vector3 near, float radius) =>
        ClaimFirst(
            radius,
            near,
            step => Rotation.Euler(0, step * GoldenAngle, 0) * Vector3.Forward * 0.4f * MathF.Sqrt(step)
        );

    /// <summary>Takes free discs at random between two distances from a point. The same calls give the same spots.</summary>
    public List<Vector3> Scatter(Vector3 around, float nearest, float farthest, int count, float radius, int seed = 1)
    {
        var random = new Random(seed);
        Vector3 Offset(int _) =>
            Rotation.Euler(0, random.NextSingle() * 360, 0)
            * Vector3.Forward
            * MathF.Sqrt(float.Lerp(nearest * nearest, farthest * farthest, random.NextSingle()));
        return [.. Enumerable.Range(0, count).Select(_ => ClaimFirst(radius, around, Offset))];
    }

    /// <summary>The root of the valley, ready to be loaded.</summary>
    public SceneObject Finish()
    {
        var spawn = Valley.Spawn.Position;
        var outwards = listed
            .OrderBy(entry => entry.Edition)
            .ThenBy(entry => Vector3.Distance(spawn, entry.Object.Transform.Position));
        return root.With(
            new MapView { seed = Valley.MapSeed, tileObjects = [.. outwards.Select(entry => entry.Object)] }
        );
    }

    static SceneObject Ground() =>
        new SceneObject(
            "Ground",
            new Terrain
            {
                Heights = Valley.Heights,
                GroundLayers = Valley.Plan.Cover.GroundLayers,
                DetailLayers = Valley.Plan.Cover.DetailLayers,
            },
            new TerrainCollider { Heights = Valley.Heights, Material = Surfaces.Ground },
            new BuildingCollisionSurface { m_Tag = StructureDesign.GroundTag },
            new NavigationSurface
            {
                area = new Bounds(new(-Boundary.Reach, 0, -Boundary.Reach), new(Boundary.Reach, 50, Boundary.Reach)),
                scenery = Layers.Solid & ~LayerMask.Of(Layers.Hurdle),
                hurdles = LayerMask.Of(Layers.Hurdle),
            }
        ).OnLayer(Layers.Ground);

    static SceneObject Announcement(Place place) =>
        new SceneObject(
            place.Name,
            new SphereCollider { Radius = place.Radius, IsTrigger = true },
            new LocationTrigger { locationNameKey = place.NameKey }
        )
            .At(place.At(0, 0))
            .OnLayer(Layers.Zone);

    Vector3 ClaimFirst(float radius, Vector3 origin, Func<int, Vector3> offsetOfTry)
    {
        for (var step = 0; step < MostTries; step++)
        {
            var spot = Valley.PointAt((origin + offsetOfTry(step)).XZ);
            if (!IsFree(spot, radius))
                continue;
            free.Take(spot.XZ, radius);
            return spot;
        }
        throw new InvalidOperationException($"No free ground of radius {radius} is left around {origin}");
    }
}
