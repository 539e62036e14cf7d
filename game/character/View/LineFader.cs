/// <summary>Makes the mesh that blocks the line between two points see-through, for as long as it does.</summary>
public sealed class LineFader : Component
{
    /// <summary>The layers of what may fade.</summary>
    public LayerMask cullingMask;

    /// <summary>What a faded mesh is drawn with.</summary>
    public required Material cullingMaterial;

    /// <summary>One end of the line: the camera.</summary>
    public required Transform startPoint;

    /// <summary>The other end: the player.</summary>
    public required Transform endPoint;

    readonly RayCaster rayCaster = new();
    IReadOnlyList<Material>? ownMaterials;

    protected override void Start()
    {
        rayCaster.OnRayEnter += Fade;
        rayCaster.OnRayExit += Restore;
    }

    protected override void Update()
    {
        // A ray does not see what it starts inside, so the way back finds a mesh that the camera is in.
        var (start, end) = (startPoint.Position, endPoint.Position);
        if (rayCaster.ColliderExist(start, end, cullingMask))
            rayCaster.Cast(start, end, cullingMask);
        else
            rayCaster.Cast(end, start, cullingMask);
    }

    void Fade(Hit hit)
    {
        if (!hit.Collider.TryGet(out MeshRenderer? renderer))
            return;
        ownMaterials = renderer.Materials;
        renderer.Materials = [.. Enumerable.Repeat(cullingMaterial, ownMaterials.Count)];
    }

    void Restore(Hit hit)
    {
        if (ownMaterials is not null && hit.Collider.TryGet(out MeshRenderer? renderer))
            renderer.Materials = ownMaterials;
    }
}
