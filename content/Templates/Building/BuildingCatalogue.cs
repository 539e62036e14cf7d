/*
 * Lists the structures and furnishings that can be built and registers them as templates, from
 * which the building manager's prototypes are fetched. Register has to run before Prototype or
 * Prototypes, and so before BuildingObjects.Build, which calls the latter.
 */
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Content;

/// <summary>Everything that the player can build, in the order of the building window.</summary>
static class BuildingCatalogue
{
    const string Folder = "Building";

    /// <summary>Paper-thin, so that a wall can go up between whatever fills the cells on its two sides.</summary>
    static readonly Bounds wallRoom = new(new(-HalfCell, 0, -0.005f), new(HalfCell, Storey, 0.005f));

    /// <summary>
    /// Has to stay below wallRoom, because static fields are set in textual order. Wall, window and
    /// doorway share one type, so a socket for walls takes any of them. Their step of 180 keeps
    /// them in line with the edge and swaps the sides, which also moves the sockets for floor and
    /// roof, since those lie on the wall's -z side.
    /// </summary>
    public static readonly StructureDesign[] Structures =
    [
        new("foundation", PartTypes.Foundation, StructureModels.Foundation, CellRoom(-Footing, Plinth), 3, 3, 2)
        {
            Sockets = PartSockets.OfFoundation,
        },
        new("wall", PartTypes.Wall, StructureModels.Wall, wallRoom, 2, 2, 1)
        {
            Sockets = PartSockets.OfWall,
            TurnsOnSocket = true,
            TurnStep = 180,
        },
        new("window", PartTypes.Wall, StructureModels.WindowWall, wallRoom, 2, 2, 1)
        {
            Sockets = PartSockets.OfWall,
            TurnsOnSocket = true,
            TurnStep = 180,
        },
        new("doorway", PartTypes.Wall, StructureModels.Doorway, wallRoom, 3, 3, 2)
        {
            Sockets = PartSockets.OfWall,
            HasDoor = true,
            TurnsOnSocket = true,
            TurnStep = 180,
        },
        new("roof", PartTypes.Roof, StructureModels.Roof, CellRoom(0, RoofRise), 3, 2, 1)
        {
            Sockets = PartSockets.OfRoof,
            TurnsOnSocket = true,
        },
        new("floor", PartTypes.Floor, StructureModels.Floor, CellRoom(-0.2f, 0), 2, 2, 1)
        {
            Sockets = PartSockets.OfFloor,
        },
        new("stairs", PartTypes.Stairs, StairModel.Build, CellRoom(0, Storey), 4, 3, 2)
        {
            TurnsOnSocket = true,
            View = new(215, 24),
        },
    ];

    public static readonly FurnishingDesign[] Furnishings =
    [
        StorageBox.Design(),
        Benches.Sawbench,
        Benches.Grill,
        Benches.Furnace,
    ];

    public static void Register()
    {
        Assets.Add("", BuildingManager.TypesAsset, () => new BuildingType { m_BuildingTypes = PartTypes.All });
        Assets.Add("Materials", "Default_Preview", () => new Material { Translucent = true, Unlit = true });
        // Each template gets a delegate that builds its part. Building looks up the preview
        // material, the cost items and the ResourcesScreen, so those must be in place before a
        // prototype is made.
        Assets.Add(Folder, Structures.Concat<PartDesign>(Furnishings).Select(design => design.ToTemplate()));
    }

    /// <summary>
    /// Takes the bare id, such as "wall", without the folder or the "part." of its text name.
    /// </summary>
    public static BuildingPart Prototype(string id) => Assets.Get<Template<BuildingPart>>(id).Prototype;

    public static List<BuildingPart> Prototypes() =>
        Assets.All<Template<BuildingPart>>(Folder).ConvertAll(template => template.Prototype);

    /// <summary>
    /// Heights are measured from the part's pivot. A floor runs from -0.2 to 0, so its pivot lies
    /// on the walking surface, while a foundation's top is at Plinth, the height from which its
    /// sockets are measured.
    /// </summary>
    static Bounds CellRoom(float bottom, float top) =>
        new(new(-HalfCell, bottom, -HalfCell), new(HalfCell, top, HalfCell));
}
