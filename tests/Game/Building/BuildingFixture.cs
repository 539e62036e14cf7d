/*
 * Sets up the small building world that the tests in derived classes share. The constructor hands
 * Load to the host, and Load makes a scene with a floor, a camera that carries the placer, and a
 * manager and saver that know one template. BuildCube makes the cubes for that template and lets
 * Refit alter them. Tests place parts directly with Place, or aim with LookDownAt and confirm
 * through the placer.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>A manager, a saver and a placer over a flat floor, with one free part: a cube of a metre in two models.</summary>
public abstract class BuildingFixture : IDisposable
{
    protected BuildingFixture() => Host = new(Load);

    protected HeadlessHost Host { get; }

    /// <summary>Adjusts each cube before it wakes.</summary>
    protected Action<BuildingPart> Refit { get; set; } = _ => { };

    /// <summary>
    /// Looked up at each use, so a test that restarts the host or replaces the manager does not
    /// keep hold of the old one.
    /// </summary>
    protected static BuildingManager Manager => BuildingManager.Instance!;
    protected static BuildingPlacer Placer => BuildingPlacer.Instance!;
    protected static BuildingSaver Saver => BuildingSaver.Instance!;
    protected static BuildingPart Cube => Manager.m_BuildingPartReferences[0];

    public void Dispose() => Host.Dispose();

    protected static BuildingPart Place(float x, float y = 0, float z = 0) =>
        Manager.PlaceBuildingPart(Cube, new(x, y, z), default, Vector3.One, "")!;

    /// <summary>Puts the camera, and the placer with it, over a point, looking straight down.</summary>
    protected void LookDownAt(float x, float z)
    {
        Camera.Main!.Transform.Position = new(x, 5, z);
        // The steps let the placer act on the new view before the test goes on.
        Host.Step(2);
    }

    void Load()
    {
        CinderHaltGame.LoadAssets();
        // The saver's file name is made from this scene name without its space, as in
        // data_BaseCamp_save.txt. The floor's top lies at height 0.
        Scene.Load(
            "Base Camp",
            new SceneObject("Floor", new BoxCollider { Size = new(200, 1, 200) }).At(0, -0.5f, 0),
            new SceneObject("Camera", new Camera(), new BuildingPlacer()).At(0, 5, 0).Turned(0, pitch: 90),
            new SceneObject(
                "Building",
                new BuildingManager
                {
                    m_BuildingPartReferences = [new Template<BuildingPart>("cube", BuildCube).Prototype],
                },
                new BuildingSaver()
            )
        );
    }

    SceneObject BuildCube()
    {
        var mesh = new MeshBuilder().Block(0, 0, 0, 1, 1, 1).Build();
        // Only the first model starts active; index 1 selects the stone one.
        SceneObject[] models =
        [
            new("Wood", new MeshRenderer(mesh)),
            new SceneObject("Stone", new MeshRenderer(mesh)).Inactive(),
        ];
        var part = new BuildingPart
        {
            m_GeneralSettings = new()
            {
                m_Identifier = "cube",
                m_Name = "Cube",
                m_Type = "Block",
            },
            m_ModelSettings = new()
            {
                m_ModelEntries = [.. models.Select(model => new ModelResourceEntry { Model = model })],
                m_ModelBounds = mesh.Bounds,
            },
        };
        new SceneObject("cube", part, new BuildingBasicsCondition(), BoxCollider.Filling(mesh.Bounds)).WithChildren(
            models
        );
        // Runs last, when the part already has its object, condition, collider and models, so
        // Refit can look these up or add to them. It runs for each cube made, so a new Refit
        // changes later cubes and leaves standing ones as they were.
        Refit(part);
        return part.SceneObject;
    }
}
