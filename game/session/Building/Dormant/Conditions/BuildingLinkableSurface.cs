namespace Zorveld.Features.Runtime.Buildings.Part.Conditions;

/// <summary>Gathers the parts that are placed on it into one group.</summary>
public sealed class BuildingLinkableSurface : ConnectableComponent
{
    /// <summary>What a part must touch, in this object's space.</summary>
    public Bounds m_Bounds;

    public BuildingGroup? m_AttachedGroup { get; private set; }

    protected override void Start()
    {
        if (BuildingManager.Instance is { } manager)
            connections += manager.OnPlacingBuildingPartEvent.Subscribe(part => Link(part, manager));
    }

    void Link(BuildingPart part, BuildingManager manager)
    {
        if (!part.WorldBounds.Intersects(MathExtension.GetWorldBounds(Transform, m_Bounds)))
            return;
        m_AttachedGroup = m_AttachedGroup.IfAlive() ?? manager.CreateBuildingGroup();
        part.AttachedBuildingGroup?.UnregisterBuildingPart(part);
        m_AttachedGroup.RegisterBuildingPart(part);
    }
}
