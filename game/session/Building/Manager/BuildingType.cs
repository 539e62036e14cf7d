namespace Zorveld.Features.Runtime.Buildings;

/// <summary>The list of part types.</summary>
public sealed class BuildingType : Asset
{
    /// <summary>The names that sockets and conditions may use.</summary>
    public List<string> m_BuildingTypes = [];
}
