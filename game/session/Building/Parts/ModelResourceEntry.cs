/// <summary>One material that a building part can be made of.</summary>
public sealed class ModelResourceEntry
{
    /// <summary>The child of the part that shows it.</summary>
    public SceneObject? Model;

    /// <summary>What it costs to build the part of it, or to upgrade to it.</summary>
    public List<BuildingResourceRequirement> RequiredResources = [];
}
