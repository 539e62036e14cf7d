namespace Zorveld.Features.Runtime.Buildings;

/// <summary>Remembers the ground as it was before building cleared its grass, and puts it back when the game quits.</summary>
public sealed class TerrainManager : Component
{
    static readonly PerRun<TerrainManager?> instance = new();

    readonly Dictionary<Terrain, RestoreData> m_DefaultData = [];
    readonly Dictionary<Terrain, RestoreData> m_RestoreData = [];

    public static TerrainManager Instance =>
        instance.Value.IfAlive() ?? Scene.Add("(Instance) TerrainManager", new TerrainManager());

    /// <summary>Call before changing a terrain's details.</summary>
    public void AddDetailsModifications(Terrain terrain) =>
        m_RestoreData.TryAdd(terrain, m_DefaultData.GetValueOrDefault(terrain) ?? new(terrain));

    public void RevertModifications()
    {
        foreach (var (terrain, data) in m_RestoreData)
            (terrain.GroundLayers, terrain.DetailLayers) = (data.AlphaMaps, data.Details);
        m_RestoreData.Clear();
    }

    protected override void Wake()
    {
        instance.Value = this;
        SceneObject.KeepAcrossLoads = true;
        foreach (var terrain in Scene.FindAll<Terrain>())
            m_DefaultData[terrain] = new(terrain);
    }

    protected override void OnQuit() => RevertModifications();

    /// <summary>A terrain replaces its layers and never writes into them, so holding on to them is copy enough.</summary>
    sealed class RestoreData(Terrain terrain)
    {
        public IReadOnlyList<GroundLayer> AlphaMaps { get; } = terrain.GroundLayers;
        public IReadOnlyList<DetailLayer> Details { get; } = terrain.DetailLayers;
    }
}
