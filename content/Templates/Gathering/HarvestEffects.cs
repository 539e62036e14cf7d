/*
 * Throws short-lived particle bursts for strikes, and animates the fall of a felled tree. Strike
 * bursts start on the side of the node that faces the player, while a crumbling rock bursts from
 * its middle. Every burst goes through Throw, which gives it an object in the scene and removes it
 * later. Topple works on a copy of the tree and ends in Crash, which hides the copy's
 * disappearance in dust.
 */
namespace CinderHalt.Content;

/// <summary>What is seen of strikes on resource nodes. Each effect is an object of its own, which outlasts the node.</summary>
static class HarvestEffects
{
    const float FallSeconds = 1.1f;
    const float FallenDegrees = 84;
    const float VanishSeconds = 0.35f;

    /// <summary>A tree falls away from the player and this many degrees to the right, where the camera sees it fall.</summary>
    const float FallBearing = 50;

    /// <summary>
    /// One unit long, built on first use and shared by the chips of Chop and by Needles.
    /// </summary>
    static Mesh Splinter =>
        field ??= new MeshBuilder().Paint(Color.White, 0.15f).Box(Vector3.Zero, new(1, 0.25f, 0.5f)).Build();

    static Vector3 Player => ServiceLocator.Resolve<PlayerBody>().mover.Transform.Position;

    public static void Chop(SceneObject tree)
    {
        var splinters = Chips(Palette.CutWood, count: 14, size: 0.17f);
        splinters.Mesh = Splinter;
        Throw(splinters, NearSide(tree, reach: 0.3f, height: 1.1f));
        Throw(Needles(), tree.Transform.Position + Vector3.Up * 3.3f);
    }

    public static void Chip(SceneObject rock, Color color)
    {
        var point = NearSide(rock, reach: 0.5f, height: 0.9f);
        var sparks = Chips(Palette.Lamplight, count: 8, size: 0.07f);
        (sparks.Glows, sparks.Lifetime, sparks.Scatter) = (true, 0.3f, 4.5f);
        Throw(sparks, point);
        Throw(Chips(color, count: 12, size: 0.16f), point);
    }

    public static void Dig(SceneObject spot) =>
        Throw(Chips(Palette.Earth, count: 18, size: 0.19f), NearSide(spot, reach: 0.4f, height: 0.3f));

    public static void Crumble(SceneObject rock, Color color)
    {
        var middle = rock.Transform.Position + Vector3.Up * 0.5f;
        var lumps = Chips(color, count: 16, size: 0.4f);
        lumps.Radius = 0.5f;
        Throw(lumps, middle);
        Throw(Dust(radius: 0.6f), middle);
    }

    public static void Topple(SceneObject tree)
    {
        // Read from the tree now, so that the tween depends only on the copy and these values.
        var (foot, upright) = (tree.Transform.Position, tree.Transform.Rotation);
        // The yaw from player to tree, turned further: with the tree due +z of the player, the yaw
        // is 0 and it falls towards 50 degrees.
        var way = Rotation.Euler(0, (foot - Player).Yaw + FallBearing, 0);
        var falling = new SceneObject("Falling tree", new MeshRenderer(tree.Require<MeshRenderer>().Mesh!));
        var trunk = Scene.Add(falling.At(foot).Turned(upright).Scaled(tree.Transform.LocalScale)).Transform;
        // The turn is applied after the upright rotation, about a level world axis, so the tree's
        // own yaw does not alter the direction of fall. Easing in makes it start slowly: at half
        // time it has tilted only a quarter of the way, 21 degrees.
        Tween
            .Between(
                0,
                FallenDegrees,
                FallSeconds,
                angle => trunk.Rotation = Rotation.Around(way * Vector3.Right, angle) * upright
            )
            .Eased(Ease.InQuad)
            .For(trunk)
            .OnComplete(() => Crash(trunk));
    }

    static void Crash(Transform trunk)
    {
        // A point 4 units up the trunk, which now lies near the ground.
        var crown = trunk.PointToWorld(Vector3.Up * 4);
        Sounds.Play("TreeFall", crown);
        Throw(Dust(radius: 1.4f), crown);
        Throw(Needles(), crown + Vector3.Up);
        // Moving the origin to the crown while shrinking draws the trunk into the dust there, not
        // back to its foot. Both tweens last equally long, so destroying it after the second cuts
        // neither short.
        trunk.TweenPosition(crown, VanishSeconds).Eased(Ease.InCubic);
        trunk.TweenScale(new(0.01f), VanishSeconds).Eased(Ease.InCubic).OnComplete(trunk.SceneObject.Destroy);
    }

    /// <summary>
    /// Height difference to the player is ignored: with the player level along +x, a reach of 0.3
    /// and height of 1.1 give an offset of (0.3, 1.1, 0).
    /// </summary>
    static Vector3 NearSide(SceneObject node, float reach, float height) =>
        node.Transform.Position + (Player - node.Transform.Position).Flat.Normalized * reach + Vector3.Up * height;

    /// <summary>
    /// Takes a fresh emitter, fully set up beforehand, since its Lifetime also decides when the
    /// object is destroyed.
    /// </summary>
    static void Throw(ParticleEmitter burst, Vector3 point)
    {
        var effect = Scene.Add(new SceneObject("Harvest effect", burst).At(point));
        burst.After(burst.Lifetime, effect.Destroy);
    }

    /// <summary>
    /// Scatter aside, a chip rises for 0.2 seconds (2.2 / 11) and then drops, ending about 1.4
    /// below its start.
    /// </summary>
    static ParticleEmitter Chips(Color color, int count, float size) =>
        new()
        {
            Burst = count,
            Lifetime = 0.75f,
            Velocity = Vector3.Up * 2.2f,
            Scatter = 2.6f,
            Acceleration = Vector3.Down * 11,
            StartSize = size,
            EndSize = size / 2,
            StartColor = color,
            EndColor = color,
        };

    static ParticleEmitter Needles() =>
        new()
        {
            Burst = 16,
            Mesh = Splinter,
            Lifetime = 1.4f,
            Radius = 1.3f,
            Scatter = 0.7f,
            Acceleration = Vector3.Down * 2.5f,
            StartSize = 0.2f,
            EndSize = 0.1f,
            StartColor = Palette.Leaf,
            EndColor = Palette.Moss,
        };

    static ParticleEmitter Dust(float radius) =>
        new()
        {
            Burst = 10,
            Lifetime = 0.9f,
            Radius = radius,
            Velocity = Vector3.Up * 0.5f,
            Scatter = 0.9f,
            StartSize = 0.6f,
            EndSize = 1.3f,
            StartColor = Palette.Canvas with { A = 0.55f },
            EndColor = Palette.Canvas with { A = 0 },
        };
}
