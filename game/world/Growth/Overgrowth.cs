/// <summary>
/// A bush or a stone of the open ground, which a built part clears from where it stands, as it clears the grass. It is
/// looked at again whenever its chunk streams in, so that it also stays cleared under a part that was loaded before it.
/// </summary>
public sealed class Overgrowth : Component
{
    /// <summary>The share of a part's footprint, in metres round it, that still clears what grows there.</summary>
    public const float Margin = 0.3f;

    static readonly PerRun<HashSet<Overgrowth>> enabled = new(() => []);

    Renderer? looks;

    /// <summary>Clears everything that grows within a part's footprint.</summary>
    public static void ClearUnder(BuildingPart part)
    {
        foreach (var plant in enabled.Value)
            if (plant.IsUnder(part))
                plant.Show(false);
    }

    protected override void OnEnabled()
    {
        enabled.Value.Add(this);
        Show(!IsUnderAnyPart());
    }

    protected override void OnDisabled() => enabled.Value.Remove(this);

    void Show(bool isShown)
    {
        if ((looks ??= Get<Renderer>()) is { } renderer)
            renderer.Enabled = isShown;
    }

    bool IsUnderAnyPart() =>
        BuildingManager.Instance?.m_RegisteredBuildingParts.Any(part =>
            part.m_State == BuildingPart.StateType.PLACED
            && part.Get<BuildingTerrainCondition>() is not null
            && IsUnder(part)
        ) == true;

    bool IsUnder(BuildingPart part)
    {
        var footprint = part.WorldBounds.Expand(Margin);
        var at = Transform.Position;
        return at.X >= footprint.Min.X && at.X <= footprint.Max.X && at.Z >= footprint.Min.Z && at.Z <= footprint.Max.Z;
    }
}
