using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>One copy of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawInstance(Matrix4x4 World, Color Tint);

/// <summary>All the copies of one mesh in one material: a single draw call.</summary>
public sealed class DrawBatch
{
    readonly List<DrawInstance> instances = [];
    readonly List<float> depths = [];
    readonly List<Bounds> places = [];
    readonly List<int> wholes = [];

    public Mesh Mesh { get; private set; } = null!;
    public Material Material { get; private set; } = null!;

    /// <summary>For a skinned mesh, each bone's matrix from the mesh's space to the world; otherwise empty.</summary>
    public Matrix4x4[] Pose { get; private set; } = [];

    /// <summary>From the viewer to the nearest copy.</summary>
    public float Distance { get; private set; } = float.PositiveInfinity;

    /// <summary>Round all the copies.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>
    /// Where on the picture any of the copies shows, once what is hidden has been worked out: outside it, nearer things
    /// hide them all. Null when nothing was worked out, or when the whole picture must be drawn.
    /// </summary>
    public PixelRect? Shown { get; private set; }

    /// <summary>Water comes first of all that is translucent, as it is wide and lies under the rest; what shines comes last, through smoke.</summary>
    internal (int Stage, float Depth) Order =>
        !Material.Translucent
            ? (0, Distance)
            : (
                Material.Shader == Shader.Water ? 1
                : Material.Unlit ? 3
                : 2,
                -Distance
            );

    internal void Assign(Mesh mesh, Material material, Matrix4x4[] pose)
    {
        (Mesh, Material, Pose) = (mesh, material, pose);
        // A batch that was emptied by what hid its copies still says where they showed.
        Clear();
    }

    internal void Clear()
    {
        (Distance, Bounds, Shown) = (float.PositiveInfinity, Bounds.Empty, null);
        instances.Clear();
        depths.Clear();
        places.Clear();
        wholes.Clear();
    }

    /// <param name="whole">For a cluster, the copy of the whole mesh that it is part of, as the list counts them.</param>
    internal void Add(in DrawInstance instance, Bounds bounds, Vector3 eye, int whole = -1)
    {
        var distance = Vector3.Distance(eye, bounds.Center);
        instances.Add(instance);
        depths.Add(Material.Translucent ? -distance : distance);
        places.Add(bounds);
        wholes.Add(whole);
        Include(distance, bounds);
    }

    /// <summary>Where a copy added after what is hidden was worked out shows, in addition to where the others do.</summary>
    internal void Show(PixelRect shown) => Shown = (Shown ?? PixelRect.Empty).Include(shown);

    void Include(float distance, Bounds bounds) =>
        (Distance, Bounds) = (MathF.Min(Distance, distance), Bounds.Include(bounds));

    /// <summary>Round the copy of this place in the list.</summary>
    internal Bounds BoundsOf(int copy) => places[copy];

    /// <summary>For a copy of a cluster, the copy of the whole mesh that it is part of; otherwise -1.</summary>
    internal int WholeOf(int copy) => wholes[copy];

    /// <summary>Keeps only the copies that are marked, in their order, and sums up again what is left.</summary>
    /// <param name="unmarked">If given, the copies that are not marked stay too, but in this colour.</param>
    /// <param name="shown">If given, where each copy shows; <see cref="Shown"/> is then where any of those kept does.</param>
    /// <param name="dropped">If given, the copies that go whether marked or not, as another batch draws them.</param>
    internal void Keep(
        ReadOnlySpan<bool> marked,
        Color? unmarked,
        ReadOnlySpan<PixelRect> shown = default,
        ReadOnlySpan<bool> dropped = default
    )
    {
        var left = 0;
        (Distance, Bounds) = (float.PositiveInfinity, Bounds.Empty);
        Shown = shown.IsEmpty ? null : PixelRect.Empty;
        for (var copy = 0; copy < instances.Count; copy++)
        {
            if (!dropped.IsEmpty && dropped[copy])
                continue;
            if (marked[copy] && Shown is { } sofar)
                Shown = sofar.Include(shown[copy]);
            if (!marked[copy])
            {
                if (unmarked is not { } tint)
                    continue;
                instances[copy] = instances[copy] with { Tint = tint };
            }
            (instances[left], depths[left], places[left], wholes[left]) = (
                instances[copy],
                depths[copy],
                places[copy],
                wholes[copy]
            );
            // Each copy's distance is kept already, as its depth in the order of drawing.
            Include(MathF.Abs(depths[left]), places[left]);
            left++;
        }
        instances.RemoveRange(left, instances.Count - left);
        depths.RemoveRange(left, depths.Count - left);
        places.RemoveRange(left, places.Count - left);
        wholes.RemoveRange(left, wholes.Count - left);
    }

    internal void SortInstances() => CollectionsMarshal.AsSpan(depths).Sort(CollectionsMarshal.AsSpan(instances));
}
