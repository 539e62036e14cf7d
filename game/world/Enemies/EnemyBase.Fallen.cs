// How the fallen lie, and how the living keep their feet off them. A fallen body is no obstacle to the way-finding, which
// would send a walker round the long way or out of reach of a player who stands by it: the living walk their paths and
// are only moved off the body where they come onto it, along its length towards its nearer end, so that they go round.
public abstract partial class EnemyBase
{
    /// <summary>A bone higher than this above the feet is no part of what lies on the ground.</summary>
    public const float LyingHeight = 0.7f;

    /// <summary>Metres between the middle of a living enemy and the bones of one who has fallen.</summary>
    public const float FallenRoom = 0.42f;

    /// <summary>How near walkable ground must lie to where a living enemy is moved off a body.</summary>
    const float OffBodyReach = 0.4f;

    /// <summary>How many times its own pace a living enemy is moved off a body at most.</summary>
    const float ShoveOverPace = 2;

    /// <summary>Metres a second, for the pace of one that stands still.</summary>
    const float StandingShove = 2;

    static readonly PerRun<List<EnemyBase>> fallen = new(() => []);

    Transform[] bones = [];
    Vector3 lastOffTheFallen;

    // The line along which the body lies on the ground, in world x and z, and how far its bones reach to either side.
    Vector2 lyingFrom,
        lyingTo;
    float lyingHalfWidth;
    bool liesOnGround;

    protected override void LateUpdate()
    {
        if (isDead)
            MeasureWhereItLies();
        else if (!isJumpingObstacle && agent.IsOnSurface)
            KeepOffTheFallen();
    }

    protected override void OnDisabled() => fallen.Value.Remove(this);

    protected override void OnDestroyed()
    {
        fallen.Value.Remove(this);
        base.OnDestroyed();
    }

    void LieDown()
    {
        bones = GetInChildren<SkinnedMeshRenderer>()?.Bones ?? [];
        fallen.Value.Add(this);
        MeasureWhereItLies();
    }

    // Follows the clip, so that a body falling backwards claims the ground behind it only as it comes down there.
    void MeasureWhereItLies()
    {
        var (feet, along) = (Transform.Position, Transform.Forward.Flat.Normalized.XZ);
        var across = new Vector2(along.Y, -along.X);
        var (nearest, farthest, width) = (0f, 0f, 0f);
        liesOnGround = false;
        foreach (var bone in bones)
        {
            var at = bone.Position;
            if (at.Y - feet.Y > LyingHeight)
                continue;
            var offset = at.XZ - feet.XZ;
            var (ahead, aside) = (Vector2.Dot(offset, along), Vector2.Dot(offset, across));
            (nearest, farthest) = liesOnGround
                ? (MathF.Min(nearest, ahead), MathF.Max(farthest, ahead))
                : (ahead, ahead);
            width = MathF.Max(width, MathF.Abs(aside));
            liesOnGround = true;
        }
        (lyingFrom, lyingTo, lyingHalfWidth) = (feet.XZ + along * nearest, feet.XZ + along * farthest, width);
    }

    // A step that ends on a body slides off it, or is taken back where bodies lie too close to pass between.
    void KeepOffTheFallen()
    {
        var step = Transform.Position;
        if (Shove(step.XZ) is not { } shove)
        {
            lastOffTheFallen = step;
            return;
        }
        var slid = step + new Vector3(shove.X, 0, shove.Y);
        if (Shove(slid.XZ) is null && Navigation.TryNearest(slid, OffBodyReach, out _))
            (Transform.Position, lastOffTheFallen) = (slid, slid);
        else if (Shove(lastOffTheFallen.XZ) is null && Vector3.Distance(lastOffTheFallen, step) < OffBodyReach)
            Transform.Position = lastOffTheFallen with { Y = step.Y };
        else
        {
            // A body came down where it stood: it gets up and off, quicker than any walk, but never in a leap.
            var escape = shove.ClampLength(MathF.Max(agent.Speed, StandingShove) * ShoveOverPace * Time.Delta);
            var moved = step + new Vector3(escape.X, 0, escape.Y);
            if (Navigation.TryNearest(moved, OffBodyReach, out _))
                Transform.Position = moved;
        }
    }

    /// <summary>The way off the body that a point is deepest in, or nothing for a point that is on none.</summary>
    Vector2? Shove(Vector2 point)
    {
        Vector2? deepest = null;
        foreach (var body in fallen.Value)
            if (body.liesOnGround && MathF.Abs(body.Transform.Position.Y - Transform.Position.Y) < LyingHeight * 2)
                if (body.ShoveOff(point) is var off && off != Vector2.Zero)
                    if (deepest is not { } most || off.LengthSquared() > most.LengthSquared())
                        deepest = off;
        return deepest;
    }

    /// <summary>The way off this body for one who stands on it, and a little further round its nearer end.</summary>
    Vector2 ShoveOff(Vector2 point)
    {
        var line = lyingTo - lyingFrom;
        var length = line.Length();
        var along = length > 1e-4f ? line / length : Transform.Forward.Flat.Normalized.XZ;
        var share = Math.Clamp(Vector2.Dot(point - lyingFrom, along), 0, length);
        var closest = lyingFrom + along * share;
        var keep = lyingHalfWidth + FallenRoom;
        var offset = point - closest;
        var distance = offset.Length();
        if (distance >= keep)
            return Vector2.Zero;
        var away = distance > 1e-4f ? offset / distance : new Vector2(along.Y, -along.X);
        // Sliding towards the nearer end as far as it had come on keeps a walker going round rather than pressing on.
        var towardsEnd = share < length / 2 ? -along : along;
        return (away + towardsEnd) * (keep - distance);
    }
}
