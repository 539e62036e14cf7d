/// <summary>Tells where the player has built, so that nothing grows back through a house.</summary>
public static class BuiltGround
{
    /// <summary>The room that a young tree or an outcrop needs, in metres.</summary>
    const float Radius = 0.9f,
        Height = 5;

    /// <summary>While a part is being moved any place counts, as the part may go back to it.</summary>
    public static bool Covers(Vector3 place)
    {
        if (BuildingPlacer.Instance is { IsRelocating: true })
            return true;

        using var _ = ListPool.Rent(out List<Collider> found);
        return Physics
            .Overlap(Volume.Capsule(place, place + Vector3.Up * Height, Radius), found, Layers.Solid, Triggers.Ignore)
            .Exists(static collider => collider.GetInParents<BuildingPart>() is not null);
    }
}
