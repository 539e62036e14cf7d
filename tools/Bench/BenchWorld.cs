using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>A running scene of 300 m of hills with 5,000 trunks, rocks and crates, the same every time.</summary>
sealed class BenchWorld : IDisposable
{
    public const int ColliderCount = 5000;
    const float HalfSize = 150;

    readonly Vector3[] spots = new Vector3[1024];
    int calls;

    public BenchWorld()
    {
        Scene.Add("Ground", new TerrainCollider { Heights = Heights }).SceneObject.Layer = Layers.Ground;
        Props = [.. Enumerable.Range(0, ColliderCount).Select(Prop)];
        for (var i = 0; i < spots.Length; i++)
            spots[i] = RandomSpot();
        Host.Step(2);
    }

    public static HeightField Heights { get; } =
        new(new(-HalfSize), 200, 1.5f, (x, z) => 10 + 3 * MathF.Sin(x / 14) * MathF.Cos(z / 17));

    public HeadlessHost Host { get; } = new(CinderHaltGame.LoadAssets);

    public List<ConvexCollider> Props { get; }

    /// <summary>Another point on the ground at every call, so that a row does not time one lucky place.</summary>
    public Vector3 NextSpot() => spots[calls++ % spots.Length];

    public void Dispose() => Host.Dispose();

    static Vector3 RandomSpot() => Heights.PointAt(Rng.Range(-HalfSize, HalfSize), Rng.Range(-HalfSize, HalfSize));

    static ConvexCollider Prop(int index)
    {
        ConvexCollider collider = (index % 3) switch
        {
            0 => new CapsuleCollider { Radius = 0.3f, Height = 8 },
            1 => new SphereCollider { Radius = 0.7f },
            _ => new BoxCollider { Size = new(1.2f, 2, 0.8f) },
        };
        Scene.Add(new SceneObject("Prop", collider).At(RandomSpot()).Turned(Rng.Range(0f, 360)));
        return collider;
    }
}
