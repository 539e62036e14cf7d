namespace Zorveld.Features.Runtime.Buildings.Part;

/// <summary>The materials of a building part, and the one that it is made of now.</summary>
public sealed class ModelSettings
{
    public const int Wood = 0;
    public const int Stone = 1;
    public const int Metal = 2;

    /// <summary>In the order wood, stone, metal.</summary>
    public List<ModelResourceEntry> m_ModelEntries = [];

    /// <summary>The entry that is shown.</summary>
    public int m_ModelIndex;

    /// <summary>The room that the part takes up, in its own space.</summary>
    public Bounds m_ModelBounds;

    public SceneObject? GetModel => Has(m_ModelIndex) ? m_ModelEntries[m_ModelIndex].Model : null;

    public bool Has(int index) => index >= 0 && index < m_ModelEntries.Count;

    public IReadOnlyList<BuildingResourceRequirement> GetModelResourcesByIndex(int index) =>
        Has(index) ? m_ModelEntries[index].RequiredResources : Array.Empty<BuildingResourceRequirement>();

    public IReadOnlyList<BuildingResourceRequirement> GetCurrentModelResources() =>
        GetModelResourcesByIndex(m_ModelIndex);
}
