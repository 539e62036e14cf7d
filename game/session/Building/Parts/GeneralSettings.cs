namespace Zorveld.Features.Runtime.Buildings.Part;

/// <summary>What a building part is.</summary>
public sealed class GeneralSettings
{
    /// <summary>The text key of its name.</summary>
    public string m_Name = "New Building Part";

    /// <summary>The kind of part, which sockets and conditions go by.</summary>
    public string m_Type = "";

    /// <summary>Its picture in the building window.</summary>
    public Sprite? m_Thumbnail;

    /// <summary>Names the template, also in the save file.</summary>
    public string m_Identifier = "";

    /// <summary>Names one placed part, and prefixes the keys of whatever it saves.</summary>
    public string m_UniqueId = "";

    /// <summary>Its share of the manager's total mass.</summary>
    public float m_Mass;

    /// <summary>32 hexadecimal digits that no other part has.</summary>
    public static string NewId() => Guid.NewGuid().ToString("N");
}
