/// <summary>Knows the pictures of the resources that are carried by hand.</summary>
public sealed class AdvancedBuildingManager : Component
{
    static readonly PerRun<AdvancedBuildingManager?> instance = new();

    /// <summary>The resources.</summary>
    public List<ResourceData> m_ResourceTypes = [];

    public static AdvancedBuildingManager? Instance => instance.Value.IfAlive();

    public IReadOnlyList<ResourceData> ResourceTypes => m_ResourceTypes;

    public ResourceData? GetResource(string resourceType) =>
        m_ResourceTypes.Find(resource => resource.Name == resourceType);

    protected override void Wake() => instance.Value = this;

    /// <summary>A resource and its picture.</summary>
    public sealed record ResourceData(string Name, Sprite? Icon);
}
