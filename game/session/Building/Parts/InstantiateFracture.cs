namespace Zorveld.Packages.Addons.SurvivalBuildings;

/// <summary>Puts debris in the place of a part that is pulled down or falls.</summary>
public sealed class InstantiateFracture : PartRemains
{
    /// <summary>The debris.</summary>
    public Template? m_BuildingDebris;

    /// <summary>Seconds until it is cleared away.</summary>
    public float m_BuildingDebrisLifetime = 15;

    /// <summary>A part that falls breaks up at once.</summary>
    protected override void Start()
    {
        base.Start();
        if (m_BuildingPart is { TryGetPhysicsCondition: { } physics })
            physics.m_FallingTime = 0;
    }

    protected override void LeaveBehind(BuildingPart part)
    {
        if (m_BuildingDebris?.Instantiate(part.Transform.Position, part.Transform.Rotation) is not { } debris)
            return;
        debris.SetLayerRecursively(Layers.Debris);
        Tween.Delay(m_BuildingDebrisLifetime, debris.Destroy);
    }
}
