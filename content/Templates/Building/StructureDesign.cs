using static CinderHalt.Content.BuildGrid;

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
        {
            basics.m_RequireSocket = true;
            part.SceneObject.Add(Carried(part.m_GeneralSettings.m_Type));
        }
    }

    /// <summary>
    /// What holds it up, looked for just under its foot: a wall stands on a foundation, a floor or another wall; a
    /// floor or a roof rests on walls, or stairs; stairs stand on a foundation or a floor. Nothing of its own kind
    /// carries a floor or a roof, or two could hold each other up in the air.
    /// </summary>
    static BuildingPhysicsCondition Carried(string type)
    {
        const float Under = 0.25f;
        const float Over = 0.05f;
        const float Inset = 0.3f;
        var (box, carriers) = type switch
        {
            PartTypes.Wall => (
                new Bounds(new(-HalfCell + Inset, -Under, -0.1f), new(HalfCell - Inset, Over, 0.1f)),
                new List<string> { PartTypes.Foundation, PartTypes.Floor, PartTypes.Wall }
            ),
            PartTypes.Stairs => (
                new Bounds(
                    new(-HalfCell + Inset, -Under, -HalfCell + Inset),
                    new(HalfCell - Inset, Over, HalfCell - Inset)
                ),
                [PartTypes.Foundation, PartTypes.Floor]
            ),
            _ => (
                new Bounds(
                    new(-HalfCell - 0.1f, -Under - 0.2f, -HalfCell - 0.1f),
                    new(HalfCell + 0.1f, -0.1f, HalfCell + 0.1f)
                ),
                [PartTypes.Foundation, PartTypes.Wall, PartTypes.Stairs]
            ),
        };
        return new()
        {
            m_Points =
            [
                new()
                {
                    m_LayerMask = LayerMask.Of(Layers.Building),
                    m_Bounds = box,
                    m_RequireType = carriers,
                },
            ],
        };
    }

    static void SinkIntoGround(BuildingPart part, BuildingCollisionCondition collision)
    {
        collision.m_LayerMask |= LayerMask.Of(Layers.Ground);
        (collision.m_RequireBuildingSurfaces, collision.m_BuildingSurfaceTags) = (true, [GroundTag]);
        part.SceneObject.Add(new BuildingTerrainCondition { m_ClearGrassRadius = 2.6f });
    }

    static SceneObject HungDoor(int model) => Doors.Hang(Leaves.Build(model).At(StructureModels.Hinge));
}
