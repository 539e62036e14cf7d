namespace CinderHalt.Engine;

/// <summary>An upright capsule that stands on its transform's position, and collides and slides when it is moved.</summary>
public sealed class CapsuleController : ConvexCollider
{
    /// <summary>How far the ground that holds it lies above its lowest point, as on an edge or a slope.</summary>
    float groundRise;

    /// <summary>What a ceiling still keeps it short of its full height.</summary>
    float stoop;

    /// <summary>From sole to crown. A capsule that is regrown under a ceiling grows as room allows.</summary>
    public float Height
    {
        get;
        set
        {
            stoop = IsRunning ? MathF.Max(0, value - (field - stoop)) : 0;
            Change(ref field, value);
        }
    } = 2;

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.28f;

    /// <summary>The highest step that it walks up.</summary>
    public float StepOffset { get; set; } = 0.35f;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The distance that it keeps from everything.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Its middle, in local space.</summary>
    public Vector3 Center => new(0, Height / 2, 0);

    /// <summary>Whether something held it up during the last move.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>
    /// The height of what held it up during the last move, or none. On an edge this lies above its lowest point, which
    /// has already rolled over.
    /// </summary>
    public float? Footing { get; private set; }

    /// <summary>Whether the last move rose into a ceiling.</summary>
    public bool HitCeiling { get; private set; }

    /// <summary>Moves as far as the surroundings allow. Does nothing while switched off.</summary>
    public void Move(Vector3 motion)
    {
        var feet = Transform.Position;
        if (!IsRunning || !(feet + motion).HasFiniteValues)
            return;

        var reach = StepOffset + 2 * Radius + stoop + SkinWidth;
        var region = new Sweep(Volume, motion, 1).Covering(0, 1).Expand(reach);
        using var _ = ListPool.Rent(out List<Piece> obstacles);
        PhysicsWorld.Current.CollectObstacles(this, WithSlopeRoom(region, motion), obstacles);

        var walk = new CapsuleWalk(this, obstacles, feet, Height - stoop);
        walk.GetClear();
        if (stoop > 0)
            Change(ref stoop, stoop - walk.Grow(stoop));
        walk.Go(motion, IsGrounded ? walk.Feet.Y + groundRise : null);

        Transform.Position = walk.Feet;
        (IsGrounded, HitCeiling, Footing) = (walk.Ground is not null, walk.HitCeiling, walk.Ground);
        groundRise = walk.Ground - walk.Feet.Y ?? 0;
    }

    internal Volume StandingAt(Vector3 feet, float height, float margin = 0) =>
        Volume.Capsule(
            feet + Vector3.Up * Radius,
            feet + Vector3.Up * MathF.Max(Radius, height - Radius),
            Radius + margin
        );

    /// <summary>It may be anywhere by the time it is switched on again.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsGrounded, Footing) = (false, null);
    }

    private protected override Volume Shape() => StandingAt(Transform.Position, Height - stoop);

    /// <summary>Sliding turns a move aside, and a slope turns it upwards, but never by more than twice its length.</summary>
    static Bounds WithSlopeRoom(Bounds region, Vector3 motion) => region.Expand(MathF.Min(2 * motion.Length(), 5));
}
