namespace Zorveld.Features.Runtime.Buildings;

/// <summary>A named set of parts.</summary>
public sealed class BuildingCollection : Asset
{
    /// <summary>The prototypes of their templates.</summary>
    public List<BuildingPart> m_BuildingParts = [];
}
