namespace Zorveld.Features.Runtime.Buildings.Part;

/// <summary>A marker that a part carries while it is the preview, such as an arrow that shows its front.</summary>
public sealed class IndicatorSettings
{
    /// <summary>The marker.</summary>
    public Template? m_Object;

    /// <summary>Its colour.</summary>
    public Color m_Color = new(1, 0.5f, 0);

    /// <summary>Its position and Euler angles on the part.</summary>
    public Vector3 m_OffsetPosition,
        m_OffsetRotation;

    /// <summary>Its scale.</summary>
    public Vector3 m_OffsetScale = Vector3.One;

    /// <summary>Puts a copy on a part; null without a marker.</summary>
    public SceneObject? AddTo(BuildingPart part)
    {
        var copy = m_Object
            ?.Build()
            .At(m_OffsetPosition)
            .Turned(Rotation.Euler(m_OffsetRotation))
            .Scaled(m_OffsetScale);
        copy?.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Tint = m_Color);
        return copy?.Under(part);
    }
}
