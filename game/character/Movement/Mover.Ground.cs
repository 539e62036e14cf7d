// Sensing the ground, and slipping off what is too steep.
public sealed partial class Mover
{
    const int NoLayer = -1;

    /// <summary>Ground whose normal rises at least this much is walked on.</summary>
    const float WalkableRise = 0.7f;

    /// <summary>Ground whose normal rises less than this is slipped off.</summary>
    const float SlipperyRise = 0.5f;

    const float SlipInSkinWidths = 3;

    /// <summary>The result of the last ground check.</summary>
    public bool Grounded = true;

    /// <summary>How far below the feet the ground check's sphere is centred; negative is above them.</summary>
    public float GroundedOffset = -0.14f;

    /// <summary>The layers that count as ground.</summary>
    public LayerMask GroundLayers = Layers.Solid;

    readonly Reactive<int> _currentGroundLayer = new(NoLayer);
    readonly List<Hit> _slopeHits = [];

    public bool IsGrounded => Grounded;

    /// <summary>The layer of the ground last stood on, or -1.</summary>
    public IReadOnlyReactive<int> CurrentGroundLayer => _currentGroundLayer;

    bool IMover.IsGrounded() => Grounded;

    public Collider? GetGroundCollider() => Grounded ? FindGround() : null;

    public SurfaceType GetCurrentSurface() =>
        GetGroundCollider()?.Material switch
        {
            nameof(SurfaceType.Ground) => SurfaceType.Ground,
            nameof(SurfaceType.Metal) => SurfaceType.Metal,
            nameof(SurfaceType.Tile) => SurfaceType.Tile,
            nameof(SurfaceType.Wood) => SurfaceType.Wood,
            _ => SurfaceType.Default,
        };

    Collider? FindGround() =>
        Physics.FirstOverlap(
            Volume.Sphere(Transform.Position + Vector3.Down * GroundedOffset, _controller.Radius),
            GroundLayers,
            Triggers.Ignore
        );

    void CheckGround()
    {
        var ground = FindGround();
        // What holds the capsule up is ground, even where the sphere finds none, as between a bed and a wall: in the air
        // the player could not walk out.
        Grounded = ground is not null || _controller.IsGrounded;
        if (!Grounded && !_controller.IsGrounded)
            return;
        _currentGroundLayer.value = ground?.SceneObject.Layer ?? NoLayer;
        if (_controller.Enabled && SteepGroundNormal() is { } normal)
            SlipOff(normal);
    }

    Vector3? SteepGroundNormal()
    {
        var (origin, depth) = (Transform.Position + Vector3.Up, 1 - GroundedOffset);
        Vector3? nearest = null;
        foreach (
            var hit in Physics.CastSphereAll(
                origin,
                _controller.Radius,
                Vector3.Down,
                depth,
                _slopeHits,
                triggers: Triggers.Ignore
            )
        )
        {
            if (hit.Distance == 0)
                continue;
            if (hit.Normal.Y > WalkableRise)
                return null;
            nearest ??= hit.Normal;
        }
        return nearest?.Y < SlipperyRise ? nearest : null;
    }

    /// <summary>With nowhere to slip to, as in a crevice, the character stands, and so can jump out.</summary>
    void SlipOff(Vector3 normal)
    {
        var height = Transform.Position.Y;
        _controller.Move((normal with { Y = -1 }).Normalized * _controller.SkinWidth * SlipInSkinWidths);
        Grounded = _controller.IsGrounded && height - Transform.Position.Y < _controller.SkinWidth / 10;
    }
}
