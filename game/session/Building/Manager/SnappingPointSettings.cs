namespace Zorveld.Features.Runtime.Buildings;

/// <summary>Where on a socket one kind of part goes.</summary>
public sealed class SnappingPointSettings
{
    /// <summary>How the kind of part is named.</summary>
    public enum MatchType
    {
        BUILDING_PART_REFERENCE,
        BUILDING_PART_TYPE,
    }

    /// <summary>Whether the template or the type counts.</summary>
    public MatchType m_MatchBy;

    /// <summary>The template of the parts that fit.</summary>
    public BuildingPart? m_BuildingPart;

    /// <summary>The type of the parts that fit.</summary>
    public string m_Type = "";

    /// <summary>The part's position and Euler angles, in the socket's space.</summary>
    public Vector3 m_Position,
        m_Rotation;

    /// <summary>The part's scale; left at one, it takes that of the socket's parent.</summary>
    public Vector3 m_Scale = Vector3.One;

    public bool Matches(BuildingPart part) =>
        m_MatchBy == MatchType.BUILDING_PART_TYPE
            ? m_Type == part.m_GeneralSettings.m_Type
            : m_BuildingPart?.Identifier == part.Identifier;
}
