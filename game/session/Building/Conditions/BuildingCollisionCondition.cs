namespace Zorveld.Features.Runtime.Buildings.Part.Conditions;

/// <summary>Keeps a part from being placed in other things, and can demand that it touch certain ones.</summary>
[BuildingCondition("Collision", "What the part may and must overlap.", order: 1)]
public sealed class BuildingCollisionCondition : BuildingCondition
{
    /// <summary>How far above the pivot the look for a part underneath begins.</summary>
    const float RayLift = 0.1f;

    /// <summary>The layers that count.</summary>
    public LayerMask m_LayerMask = LayerMask.Of(Layers.Default);

    /// <summary>Scales the part's bounds for the test; below 1 it lets neighbours touch.</summary>
    public float m_Tolerance = 1;

    /// <summary>It may not stand on another part.</summary>
    public bool m_PreventOverlapping;

    /// <summary>How far down such a part is looked for.</summary>
    public float m_OverlappingRaycastLength = 0.5f;

    /// <summary>The types of part that it may stand on all the same.</summary>
    public List<string> m_IgnoreOverlappingTypes = [];

    /// <summary>It must overlap another part.</summary>
    public bool m_RequiredBuildingPartCollision;

    /// <summary>It must overlap one of the surfaces.</summary>
    public bool m_RequireBuildingSurfaces;

    /// <summary>The tags of those surfaces.</summary>
    public List<string> m_BuildingSurfaceTags = [];

    public void SetLayerMask(params IEnumerable<string> names)
    {
        m_LayerMask = LayerMask.None;
        foreach (var name in names)
            if (Layers.Named(name) is { } layer)
                m_LayerMask |= LayerMask.Of(layer);
            else
                Log.Error($"Layer '{name}' does not exist.");
    }

    public bool ContainsSurface(string tag) => m_BuildingSurfaceTags.Contains(tag);

    public override bool CheckPlacingCondition() =>
        !(m_PreventOverlapping && StandsOnAnotherPart()) && OverlapsOnlyWhatItMust();

    bool StandsOnAnotherPart()
    {
        using var _ = ListPool.Rent(out List<Hit> hits);
        Physics.CastRayAll(
            Transform.Position + Vector3.Up * RayLift,
            -Transform.Up,
            m_OverlappingRaycastLength,
            hits,
            m_LayerMask,
            Triggers.Ignore
        );
        foreach (var hit in hits)
            if (
                OtherPartOf(hit.Collider) is { } other
                && !m_IgnoreOverlappingTypes.Contains(other.m_GeneralSettings.m_Type)
            )
                return true;
        return false;
    }

    bool OverlapsOnlyWhatItMust()
    {
        var box = MathExtension.GetWorldBox(Transform, GetBuildingPart.m_ModelSettings.m_ModelBounds, m_Tolerance);
        var (hasPart, hasSurface) = (!m_RequiredBuildingPartCollision, !m_RequireBuildingSurfaces);

        using var _ = ListPool.Rent(out List<Collider> found);
        foreach (var collider in Physics.Overlap(box, found, m_LayerMask, Triggers.Ignore))
        {
            var isWantedPart = m_RequiredBuildingPartCollision && OtherPartOf(collider) is not null;
            var isWantedSurface =
                m_RequireBuildingSurfaces
                && collider.Get<BuildingCollisionSurface>() is { } surface
                && ContainsSurface(surface.m_Tag);
            if (!isWantedPart && !isWantedSurface && !IsOwn(collider))
                return m_ShowDebugs && Refuse($"<b>Zorveld</b> Colliding with object: ({collider.SceneObject.Name}).");
            hasPart |= isWantedPart;
            hasSurface |= isWantedSurface;
        }
        return hasPart && hasSurface;
    }
}
