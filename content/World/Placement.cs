namespace CinderHalt.Content;

/// <summary>One prop of the valley and where it stands.</summary>
sealed record Placement(Prop Prop, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>Anything bigger would be seen to come and go with its chunk.</summary>
    const float LargestStreamed = 4.5f;

    public Color Tint { get; init; } = Color.White;

    /// <summary>It grew here, as a bush or a stone does, and gives way to what the player builds on it.</summary>
    public bool IsOvergrowth { get; init; }

    /// <summary>The ground that it takes up, in its own space.</summary>
    public Bounds Footprint => Prop.Footprint ?? Prop.Mesh.Bounds;

    public bool IsWithinReach => Landform.Reach(Position.XZ) < Boundary.Reach;

    public bool IsStreamed => Prop.Solids.Count == 0 && (Prop.Mesh.Bounds.Size * Scale).Length() < LargestStreamed;

    /// <summary>No part of the footprint is farther than this from the position.</summary>
    public float Radius => (Vector3.Max(Vector3.Abs(Footprint.Min), Vector3.Abs(Footprint.Max)) * Scale).XZ.Length();

    public bool Covers(Vector2 point, float margin)
    {
        var local = Rotation.Inverted * (point - Position.XZ).AtHeight(0);
        return new Plot((Footprint.Center * Scale).XZ, (Footprint.Size * Scale).XZ).DistanceTo(local.XZ) <= margin;
    }

    public Spot ToWorld(Spot local) =>
        new(Position + Rotation * (local.Position * Scale), local.Yaw + (Rotation * Vector3.Forward).Yaw);

    public SceneObject Build()
    {
        var copy = Prop.Build(Tint, solid: IsWithinReach).At(Position).Turned(Rotation).Scaled(Scale);
        return IsOvergrowth && Prop.Solids.Count == 0 ? copy.With(new Overgrowth()) : copy;
    }
}
