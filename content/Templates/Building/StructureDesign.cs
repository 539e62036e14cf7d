namespace CinderHalt.Content;

/// <summary>A piece of a house, in wood, stone and metal.</summary>
/// <param name="room">What must be free for it to be placed.</param>
/// <param name="costs">In wood, bricks and ingots: to build it, and for each upgrade.</param>
sealed class StructureDesign(
    string id,
    string type,
    Action<PropBuilder, BuildStyle> shape,
    Bounds room,
    params int[] costs
) : PartDesign(id, type)
{
    /// <summary>The tag of the surface that foundations are sunk into.</summary>
    public const string GroundTag = "Ground";

    static readonly string[] materials = ["Wood", "Brick", "IronIngot"];

    /// <summary>Makes the sockets of each copy.</summary>
    public Func<IEnumerable<SceneObject>> Sockets { get; init; } = () => [];

    /// <summary>It has a front, which the player can turn from side to side of its cell.</summary>
    public bool TurnsOnSocket { get; init; }

    /// <summary>Degrees of one turn on a socket: a quarter for what fills a cell, a half for what stands on its edge.</summary>
    public float TurnStep { get; init; } = 90;

    public bool HasDoor { get; init; }

    static StyledModels Leaves => field ??= new("Door", StructureModels.DoorLeaf, Layers.Interactable);

    StyledModels Models => field ??= new(Id, shape, Layers.Building);

    protected override Mesh Portrait(int model)
    {
        var whole = new MeshBuilder().Add(Models.MeshOf(model));
        if (HasDoor)
            using (whole.At(StructureModels.Hinge))
                whole.Add(Leaves.MeshOf(model));
        return whole.Build();
    }

    protected override void Complete(
        BuildingPart part,
        BuildingBasicsCondition basics,
        BuildingCollisionCondition collision
    )
    {
        part.m_ModelSettings.m_ModelBounds = room;
        foreach (var (index, item) in materials.Index())
            AddModel(part, Models.Build(index).WithChildren(HasDoor ? [HungDoor(index)] : []), (item, costs[index]));
        new SceneObject("Sockets").WithChildren(Sockets()).Under(part);

        part.m_PreviewSettings.m_CanRotateOnSocket = TurnsOnSocket;
        if (TurnsOnSocket)
            part.m_PreviewSettings.m_RotateAxis = new(0, TurnStep, 0);
        if (part.m_GeneralSettings.m_Type == PartTypes.Foundation)
            SinkIntoGround(part, collision);
        else
            basics.m_RequireSocket = true;
    }

    static void SinkIntoGround(BuildingPart part, BuildingCollisionCondition collision)
    {
        collision.m_LayerMask |= LayerMask.Of(Layers.Ground);
        (collision.m_RequireBuildingSurfaces, collision.m_BuildingSurfaceTags) = (true, [GroundTag]);
        part.SceneObject.Add(new BuildingTerrainCondition { m_ClearGrassRadius = 2.6f });
    }

    static SceneObject HungDoor(int model) => Doors.Hang(Leaves.Build(model).At(StructureModels.Hinge));
}
