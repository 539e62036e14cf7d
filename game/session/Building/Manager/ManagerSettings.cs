namespace Zorveld.Features.Runtime.Buildings;

/// <summary>Switches off what is out of the placer's reach.</summary>
public sealed class AreaOfInterestSettings
{
    /// <summary>Whether anything is switched off at all.</summary>
    public bool m_AreaOfInterest;

    /// <summary>What is switched off.</summary>
    public bool m_AffectBuildingAreas = true,
        m_AffectBuildingSockets = true;

    /// <summary>Seconds between two looks.</summary>
    public float m_RefreshInterval = 0.5f;
}

/// <summary>How far groups are drawn.</summary>
public sealed class BuildingBatchingSettings
{
    /// <summary>Draws each as one mesh.</summary>
    public bool m_UseBuildingBatching = true;
}
