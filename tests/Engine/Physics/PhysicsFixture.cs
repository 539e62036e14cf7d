/*
 * Holds the headless host that a physics test runs in, and builds colliders in its scene. The
 * shape helpers all go through Place, which wraps a collider in a scene object and returns the
 * collider for the test to change. xUnit disposes the fixture after each test case, and the host
 * with it.
 */
namespace CinderHalt.Tests;

/// <summary>An empty running scene, and short ways to put shapes in it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected static T Place<T>(T collider, Vector3 position, Quaternion? rotation = null)
        where T : Collider
    {
        Scene.Add(new SceneObject(typeof(T).Name, collider).At(position).Turned(rotation ?? Quaternion.Identity));
        return collider;
    }

    protected static BoxCollider Box(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Place(new BoxCollider { Size = size }, center, rotation);

    /// <summary>The same box, but made of triangles.</summary>
    protected static MeshCollider MeshBox(Vector3 center, Vector3 size) =>
        Place(new MeshCollider { Mesh = new MeshBuilder().Box(default, size).Build() }, center);

    /// <summary>With its top at height 0.</summary>
    protected static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(200, 1, 200));

    /// <summary>
    /// The grid starts at -150 and 200 steps of 1.5 take it to 150 on both axes. Placed at the
    /// origin, so heightAt works in world coordinates.
    /// </summary>
    protected static TerrainCollider Ground(Func<float, float, float> heightAt) =>
        Place(new TerrainCollider { Heights = new(new(-150, -150), 200, 1.5f, heightAt) }, default);

    protected static float Hills(float x, float z) => 10 + 2 * MathF.Sin(x / 4) * MathF.Cos(z / 5);

    /// <summary>
    /// Compares the distance between the points, not each axis. A NaN in either point fails, since
    /// no comparison with NaN is true.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 2e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}");
}
