namespace Zorveld.Features.Runtime.Buildings;

/// <summary>Knows every template and everything that has been built, and is the one place that builds and destroys.</summary>
public sealed partial class BuildingManager : Component
{
    public const string TypesAsset = "Building Types";

    /// <summary>A new part joins a group whose centre is nearer than this.</summary>
    const float GroupRadius = 16;

    /// <summary>Groups are batched beyond this many times the placer's reach.</summary>
    const float BatchingReaches = 2;

    static readonly PerRun<BuildingManager?> instance = new();

    /// <summary>The prototypes of the part templates.</summary>
    public List<BuildingPart> m_BuildingPartReferences = [];

    /// <summary>The names of the part types.</summary>
    public List<string> m_BuildingTypes = [];

    /// <summary>Whether far areas and sockets are switched off.</summary>
    public AreaOfInterestSettings m_AreaOfInterestSettings = new();

    /// <summary>Whether far groups are drawn as one mesh.</summary>
    public BuildingBatchingSettings m_BuildingBatchingSettings = new();

    public readonly EventList<BuildingPart> OnPlacingBuildingPartEvent = new();

    /// <summary>Raised by a part as it is destroyed, previews included.</summary>
    public readonly EventList<BuildingPart> OnDestroyingBuildingPartEvent = new();

    /// <summary>A standing part came, went, or changed in something that is saved.</summary>
    public readonly EventList<BuildingPart> OnChangedBuildingPartEvent = new();

    /// <summary>An area leaves the registry when it is switched off, so those that are only far away are kept here.</summary>
    readonly List<BuildingArea> farAreas = [];

    public static BuildingManager? Instance => instance.Value.IfAlive();

    public float TotalBuildsMass { get; private set; }

    /// <param name="rotation">Euler angles in degrees.</param>
    /// <param name="uniqueId">Empty for a new one.</param>
    /// <returns>Null without a template.</returns>
    public BuildingPart? PlaceBuildingPart(
        BuildingPart? template,
        Vector3 position,
        Vector3 rotation,
        Vector3 scale,
        string uniqueId,
        bool createGroup = true
    )
    {
        if (template is null)
            return null;

        var part = template.Instantiate(position, Rotation.Euler(rotation));
        part.m_GeneralSettings.m_UniqueId = uniqueId;
        part.Transform.LocalScale = scale;
        part.ChangeState(BuildingPart.StateType.PLACED);
        GetClosestBuildingArea(part)?.RegisterBuildingPart(part);
        if (createGroup)
            (GetClosestBuildingGroup(part) ?? CreateBuildingGroup()).RegisterBuildingPart(part);

        TotalBuildsMass += part.m_GeneralSettings.m_Mass;
        OnPlacingBuildingPartEvent.Invoke(part);
        part.NoteChange();
        return part;
    }

    /// <summary>Places a part as its record describes it; null when no template has the record's identifier.</summary>
    public BuildingPart? RestoreBuildingPart(SaveSettings record)
    {
        var template = GetBuildingPartByIdentifier(record.m_Identifier);
        if (
            PlaceBuildingPart(template, record.m_Position, record.m_Rotation, record.m_Scale, record.m_UniqueId)
            is not { } part
        )
            return null;

        part.m_Properties = record.m_Properties ?? [];
        part.ChangeModel(record.m_ModelIndex);
        part.m_HealthSettings.m_MaxHealth = record.m_MaxHealth;
        part.m_HealthSettings.m_CurrentHealth = record.m_CurrentHealth;
        return part;
    }

    public void DestroyBuildingPart(BuildingPart? part)
    {
        if (!part.IsAlive())
            return;
        TotalBuildsMass -= part.m_GeneralSettings.m_Mass;
        part.SceneObject.Destroy();
    }

    public BuildingPart? GetBuildingPartByIdentifier(string identifier) =>
        FindTemplate(part => part.m_Identifier == identifier);

    public BuildingPart? GetBuildingPartByUniqueId(string id) => FindTemplate(part => part.m_UniqueId == id);

    public BuildingPart? GetBuildingPartByName(string name) => FindTemplate(part => part.m_Name == name);

    public BuildingPart? GetBuildingPartByCategory(string type) => FindTemplate(part => part.m_Type == type);

    public BuildingPart? GetBuildingPartByIndex(int index)
    {
        var template = m_BuildingPartReferences.ElementAtOrDefault(index);
        if (template is null)
            Log.Warning($"<b>Zorveld</b> : Could not find the Building Part with index: {index}");
        return template;
    }

    /// <summary>Of the areas that a part touches, the one of the highest priority; the earliest among equals.</summary>
    public BuildingArea? GetClosestBuildingArea(BuildingPart part)
    {
        BuildingArea? best = null;
        foreach (var area in m_RegisteredBuildingAreas)
            if (
                area.SceneObject.IsActive
                && (best is null || area.m_Priority > best.m_Priority)
                && area.WorldBounds.Intersects(part.WorldBounds)
            )
                best = area;
        return best;
    }

    /// <summary>The first group that is near enough, which need not be the nearest.</summary>
    public BuildingGroup? GetClosestBuildingGroup(BuildingPart part) =>
        m_RegisteredBuildingGroups.FirstOrDefault(group =>
            group.IsActive && Vector3.Distance(group.GetCenterPosition(), part.Transform.Position) < GroupRadius
        );

    public BuildingGroup CreateBuildingGroup()
    {
        var id = MathExtension.GetUniqueID().ToString();
        return Scene.Add($"Building Group ({id})", new BuildingGroup { m_Identifier = id });
    }

    protected override void Wake()
    {
        instance.Value = this;
        OnDestroyingBuildingPartEvent.Wire(part =>
        {
            if (part.m_State != BuildingPart.StateType.PREVIEW)
                OnChangedBuildingPartEvent.Invoke(part);
        });
        if (m_AreaOfInterestSettings is { m_AreaOfInterest: true, m_RefreshInterval: var interval })
            Every(interval, UpdateAreaOfInterest, firstDelay: interval);
    }

    protected override void OnEnabled()
    {
        instance.Value = this;
        m_BuildingTypes = Assets.Find<BuildingType>(TypesAsset)?.m_BuildingTypes ?? m_BuildingTypes;
    }

    protected override void Update()
    {
        if (!m_BuildingBatchingSettings.m_UseBuildingBatching || BuildingPlacer.Instance is not { } placer)
            return;

        // A wide group can be far by its centre while the player works on its edge.
        var workedOn = placer.GetCurrentPreview?.AttachedBuildingGroup;
        var farDistance = BatchingReaches * placer.m_RaycastSettings.m_Distance;
        foreach (var group in m_RegisteredBuildingGroups)
            if (
                group != workedOn
                && Vector3.Distance(group.GetCenterPosition(), placer.Transform.Position) > farDistance
            )
                group.BatchBuildingGroup();
            else
                group.UnbatchBuildingGroup();
    }

    BuildingPart? FindTemplate(Predicate<GeneralSettings> matches) =>
        m_BuildingPartReferences.Find(template => template is not null && matches(template.m_GeneralSettings));

    void UpdateAreaOfInterest()
    {
        if (BuildingPlacer.Instance is not { } placer)
            return;

        bool IsNear(Component thing) =>
            Vector3.Distance(thing.Transform.Position, placer.Transform.Position)
            <= placer.m_RaycastSettings.m_Distance;

        if (m_AreaOfInterestSettings.m_AffectBuildingAreas)
        {
            var areas = m_RegisteredBuildingAreas.Union(farAreas).Where(area => area.IsAlive()).ToList();
            areas.ForEach(area => area.SetActive(IsNear(area)));
            farAreas.Clear();
            farAreas.AddRange(areas.Where(area => !IsNear(area)));
        }
        if (m_AreaOfInterestSettings.m_AffectBuildingSockets)
            foreach (var socket in m_RegisteredBuildingSockets)
                socket.SetActive(IsNear(socket));
    }
}
