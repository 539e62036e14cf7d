/// <summary>Keeps the shapes of an ability's searches for a developer to inspect, each until its time is up.</summary>
public sealed class CastDebug : Component
{
    readonly Queue<Sphere> spheres = [];
    readonly Queue<Capsule> capsules = [];
    readonly Queue<Label> labels = [];

    interface IShape
    {
        /// <summary>
        /// Needs a setter because Age writes to it. The positional properties of a plain record
        /// struct have one; those of a readonly record struct would not.
        /// </summary>
        float remainingTime { get; set; }
    }

    /// <summary>
    /// These are live views of the queues, not snapshots: adding or ageing a shape during a foreach
    /// over one makes the enumeration throw.
    /// </summary>
    public IReadOnlyCollection<Sphere> Spheres => spheres;
    public IReadOnlyCollection<Capsule> Capsules => capsules;
    public IReadOnlyCollection<Label> Labels => labels;

    public void DrawSphere(Vector3 center, float radius, Color color, float duration = 0) =>
        spheres.Enqueue(new(center, radius, color, duration));

    public void DrawCapsule(Vector3 p1, Vector3 p2, float radius, Color color, float duration = 0) =>
        capsules.Enqueue(new(p1, p2, radius, color, duration));

    public void DrawLabel(string text, Vector3 position, Color color, float duration = 0) =>
        labels.Enqueue(new(text, position, color, duration));

    protected override void LateUpdate()
    {
        Age(spheres);
        Age(capsules);
        Age(labels);
    }

    static void Age<T>(Queue<T> shapes)
        where T : struct, IShape
    {
        // The count is read once, so shapes put back at the end aren't visited twice. A full round
        // also keeps their order, and it is needed because durations differ and an expired shape
        // can sit behind a lasting one.
        for (var left = shapes.Count; left > 0; left--)
        {
            var shape = shapes.Dequeue();
            // Tested before the subtraction, so a duration of 0 outlives one pass: 0 becomes -0.02
            // and is kept, then the next pass drops it.
            if (shape.remainingTime < 0)
                continue;
            shape.remainingTime -= Time.RealDelta;
            // The shape is a struct copy, so only queueing it again stores the reduced time.
            shapes.Enqueue(shape);
        }
    }

    /// <summary>A recorded sphere.</summary>
    public record struct Sphere(Vector3 center, float radius, Color color, float remainingTime) : IShape;

    /// <summary>A recorded capsule, by the centres of its ends.</summary>
    public record struct Capsule(Vector3 bot, Vector3 top, float radius, Color color, float remainingTime) : IShape;

    /// <summary>A recorded text.</summary>
    public record struct Label(string label, Vector3 center, Color color, float remainingTime) : IShape;
}
