namespace Zorveld.Features.Runtime.Buildings;

/// <summary>Parts that stand near one another. From afar they are drawn as one mesh.</summary>
public sealed class BuildingGroup : Component
{
    /// <summary>Tells groups apart.</summary>
    public string m_Identifier = "";

    public readonly EventList<BuildingPart> OnRegisterBuildingPartEvent = new();
    public readonly EventList OnUnregisterBuildingPartEvent = new();
    public readonly EventList OnBatchedBuildingGroupEvent = new();
    public readonly EventList OnUnbatchedBuildingGroupEvent = new();

    readonly List<BuildingPart> m_RegisteredParts = [];
    readonly List<MeshRenderer> replaced = [];
    Transform originalParent = null!;
    Transform batchedParent = null!;

    /// <summary>Asked for every frame, so kept until a part comes, goes or moves.</summary>
    Vector3? center;

    public IReadOnlyList<BuildingPart> RegisteredParts => m_RegisteredParts;
    public bool IsBatched { get; private set; }

    /// <summary>Whether new parts may join.</summary>
    public bool IsActive { get; set; }

    public void RegisterBuildingPart(BuildingPart? part)
    {
        if (part is null)
            return;
        UnbatchBuildingGroup();
        part.AttachedBuildingGroup = this;
        part.Transform.SetParent(originalParent);
        m_RegisteredParts.Add(part);
        part.Transform.Moved += ForgetCenter;
        center = null;
        OnRegisterBuildingPartEvent.Invoke(part);
    }

    public void UnregisterBuildingPart(BuildingPart? part)
    {
        if (part is null)
            return;
        UnbatchBuildingGroup();
        if (part.SceneObject.IsActiveInHierarchy)
            part.Transform.SetParent(null);
        if (m_RegisteredParts.Remove(part))
            part.Transform.Moved -= ForgetCenter;
        center = null;
        OnUnregisterBuildingPartEvent.Invoke();
    }

    /// <summary>The middle of the box around the parts' pivots.</summary>
    public Vector3 GetCenterPosition()
    {
        if (center is { } known)
            return known;
        // Reading every part's place also has each of them tell of its next move.
        var bounds = Bounds.Empty;
        foreach (var part in m_RegisteredParts)
            bounds = bounds.Include(part.Transform.Position);
        if (bounds.IsEmpty)
            return Transform.Position;
        center = bounds.Center;
        return bounds.Center;
    }

    /// <summary>Replaces the parts' meshes with a merged copy. A part that is lifted or falling is left alone.</summary>
    public void BatchBuildingGroup()
    {
        if (IsBatched)
            return;

        IsBatched = true;
        batchedParent.SceneObject.SetActive(true);
        foreach (var part in m_RegisteredParts.FindAll(StandsStill))
        {
            part.ChangeState(BuildingPart.StateType.PLACED);
            part.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled).ForEach(ReplaceWithCopy);
        }
        StaticBatch.Combine(batchedParent);
        OnBatchedBuildingGroupEvent.Invoke();
    }

    public void UnbatchBuildingGroup()
    {
        if (!IsBatched)
            return;

        IsBatched = false;
        batchedParent.SceneObject.SetActive(false);
        foreach (var copy in batchedParent.Children.ToArray())
            copy.SceneObject.DestroyNow();
        replaced.ForEach(renderer => renderer.Enabled = true);
        replaced.Clear();
        OnUnbatchedBuildingGroupEvent.Invoke();
    }

    protected override void Wake()
    {
        originalParent = ChildNamed("OriginalParent");
        batchedParent = ChildNamed("BatchedParent");
        GetAllInChildren<BuildingPart>().ForEach(RegisterBuildingPart);
        IsActive = true;
        BuildingManager.Instance?.RegisterBuildingGroup(this);
    }

    protected override void Start()
    {
        if (BuildingManager.Instance is { m_BuildingBatchingSettings.m_UseBuildingBatching: true })
            BatchBuildingGroup();
    }

    protected override void Update()
    {
        if (m_RegisteredParts.Count > 0)
            return;
        // A part placed later in this frame must not join, and go down with the group.
        IsActive = false;
        SceneObject.Destroy();
    }

    protected override void OnDestroyed() => BuildingManager.Instance?.UnregisterBuildingGroup(this);

    void ForgetCenter() => center = null;

    static bool StandsStill(BuildingPart part) =>
        part.m_State != BuildingPart.StateType.PREVIEW && part.TryGetPhysicsCondition is not { IsFalling: true };

    Transform ChildNamed(string name) => Transform.Find(name) ?? new SceneObject(name).Under(this).Transform;

    void ReplaceWithCopy(MeshRenderer renderer)
    {
        var copy = new SceneObject(renderer.SceneObject.Name, renderer.Copy())
            .Scaled(renderer.Transform.Scale)
            .Under(batchedParent);
        copy.Transform.SetPose(renderer.Transform.Position, renderer.Transform.Rotation);
        renderer.Enabled = false;
        replaced.Add(renderer);
    }
}
