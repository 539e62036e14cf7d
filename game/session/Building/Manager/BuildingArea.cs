namespace Zorveld.Features.Runtime.Buildings;

/// <summary>A region with rules of its own about what may be built, moved and destroyed in it.</summary>
public sealed class BuildingArea : Component
{
    /// <summary>The shapes of an area.</summary>
    public enum ShapeType
    {
        SPHERE,
        BOUNDS,
    }

    /// <summary>Whether the radius or the box counts.</summary>
    public ShapeType m_Shape;

    /// <summary>Where areas overlap, the highest rules.</summary>
    public int m_Priority;

    /// <summary>Of the sphere, before scaling.</summary>
    public float m_Radius;

    /// <summary>The box, before scaling.</summary>
    public Bounds m_Bounds;

    /// <summary>What may be done to every part.</summary>
    public bool m_CanPlacingAnyBuildingParts,
        m_CanEditingAnyBuildingParts,
        m_CanDestroyingAnyBuildingParts;

    /// <summary>The templates of the parts to which it may be done otherwise.</summary>
    public List<BuildingPart> m_CanPlacingSpecificBuildingParts = [],
        m_CanEditingSpecificBuildingParts = [],
        m_CanDestroyingSpecificBuildingParts = [];

    public readonly List<BuildingPart> m_RegisteredBuildingParts = [];
    public readonly EventList<BuildingPart> OnRegisteredBuildingPartEvent = new();
    public readonly EventList OnUnregisteredBuildingPartEvent = new();

    /// <summary>What a part must touch to be in the area; for a sphere, the cube around it.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var scale = Transform.Scale;
            return m_Shape == ShapeType.BOUNDS
                ? Bounds.Around(Transform.PointToWorld(m_Bounds.Center), m_Bounds.Size * scale)
                : Bounds.Around(
                    Transform.Position,
                    new(2 * m_Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)))
                );
        }
    }

    public void RegisterBuildingPart(BuildingPart? part)
    {
        if (part is null)
            return;
        part.AttachedBuildingArea = this;
        m_RegisteredBuildingParts.Add(part);
        OnRegisteredBuildingPartEvent.Invoke(part);
    }

    public void UnregisterBuildingPart(BuildingPart part)
    {
        m_RegisteredBuildingParts.Remove(part);
        OnUnregisteredBuildingPartEvent.Invoke();
    }

    public bool CanPlacingBuildingPart(BuildingPart part) => Lists(m_CanPlacingSpecificBuildingParts, part);

    public bool CanEditingBuildingPart(BuildingPart part) => Lists(m_CanEditingSpecificBuildingParts, part);

    public bool CanDestroyBuildingPart(BuildingPart part) => Lists(m_CanDestroyingSpecificBuildingParts, part);

    protected override void OnEnabled() => BuildingManager.Instance?.RegisterBuildingArea(this);

    protected override void OnDisabled() => BuildingManager.Instance?.UnregisterBuildingArea(this);

    static bool Lists(List<BuildingPart> templates, BuildingPart part)
    {
        foreach (var template in templates)
            if (template.Identifier == part.Identifier)
                return true;
        return false;
    }
}
