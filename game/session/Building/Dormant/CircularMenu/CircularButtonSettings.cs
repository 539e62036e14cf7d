namespace Zorveld.Packages.Addons;

/// <summary>One choice of the circular menu.</summary>
public sealed class CircularButtonSettings
{
    /// <summary>Shown in the middle while it is selected.</summary>
    public string m_Name = "",
        m_Description = "";

    /// <summary>Its picture.</summary>
    public Sprite? m_Icon;

    /// <summary>Raised by a click.</summary>
    public EventList m_Action = new();

    /// <summary>The template whose costs it shows, if any.</summary>
    public BuildingPart? m_BuildingPart;
}
