namespace Zorveld.Features.Runtime.Buildings.Part.Conditions;

/// <summary>Clears the grass, bushes and stones under a placed part.</summary>
[BuildingCondition("Terrain", "Clears the grass under the part.", order: 3)]
public sealed class BuildingTerrainCondition : BuildingCondition
{
    /// <summary>The ground is looked for this far above and below the pivot, which a slope may have buried.</summary>
    const float SearchHeight = 2;

    /// <summary>Whether to clear any.</summary>
    public bool m_ClearGrassDetails = true;

    /// <summary>How far from the pivot.</summary>
    public float m_ClearGrassRadius = 2;

    protected override void Start()
    {
        if (!m_ClearGrassDetails || GetBuildingPart.m_State != BuildingPart.StateType.PLACED)
            return;
        Overgrowth.ClearUnder(GetBuildingPart);
        if (TerrainBelow() is not { } terrain)
            return;
        TerrainManager.Instance.AddDetailsModifications(terrain);
        terrain.ClearDetails(Transform.Position, m_ClearGrassRadius);
    }

    Terrain? TerrainBelow() =>
        Physics.CastRay(
            Transform.Position + Vector3.Up * SearchHeight,
            Vector3.Down,
            2 * SearchHeight,
            out var hit,
            LayerMask.Of(Layers.Ground)
        )
            ? hit.Collider.Get<Terrain>()
            : null;
}
