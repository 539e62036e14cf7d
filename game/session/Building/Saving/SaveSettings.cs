namespace Zorveld.Features.Runtime.Buildings.Part;

/// <summary>All that is kept of one placed part. The save file holds these fields, by these names and in this order.</summary>
public sealed record SaveSettings
{
    public string m_UniqueId = "";
    public string m_Identifier = "";
    public string m_Name = "";
    public Vector3 m_Position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 m_Rotation;
    public Vector3 m_Scale = Vector3.One;
    public int m_ModelIndex;
    public float m_CurrentHealth;
    public float m_MaxHealth;
    public List<string>? m_Properties;
}
