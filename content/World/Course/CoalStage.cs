using static CinderHalt.Content.Waymarks;

namespace CinderHalt.Content;

/// <summary>
/// A high brick wall whose gallery has fallen away between a loading dock and a staging. The dock is climbed, and the
/// gap is run along the wall, in either direction.
/// </summary>
public static class CoalStage
{
    /// <summary>How far north the wall's face is.</summary>
    public const float Face = -6;
    const float WallHeight = 6;
    const float WallDepth = 1.4f;

    /// <summary>How far a jump must have risen for a run to begin: from the dock, to above the staging.</summary>
    const float Rise = 0.75f;

    /// <summary>A run begins at its marker, so there are several, and the glide to the nearest is short.</summary>
    const float MarkerSpacing = 1.2f;
    const float MarkerWidth = 1.5f;
    const float North = 0;

    /// <summary>Low enough that a jump which misses the wall does no harm.</summary>
    public static readonly Bounds Dock = new(new(-14.5f, 0, Face), new(-10.5f, 1.7f, Face + 2.6f));

    /// <summary>Too thin, and too far from its brackets, for a short climb from the ground to find a face.</summary>
    public static readonly Bounds Staging = new(new(-5, 2.3f, Face), new(0, 2.4f, Face + 2.6f));

    static Prop Model => field ??= Prop.Make("Coal stage", BuildModel);

    public static Spot BoxSpot => new(DepotCourse.At(Staging.Max.X - 0.6f, Staging.Max.Y, Face + 1.6f), Yaw: 270);

    public static SceneObject Build() =>
        Model
            .Build()
            .WithChildren(Markers(Dock.Max.X, Dock.Max.Y, eastwards: true))
            .WithChildren(Markers(Staging.Min.X, Staging.Max.Y, eastwards: false))
            .WithChildren(
                Hint("course.hint.climb", new(Dock.Center.X, 0.5f, Dock.Max.Z + 1), new(Dock.Size.X, 1, 1)),
                Hint("course.hint.wallRun", Dock.Center with { Y = Dock.Max.Y + 0.3f }, Dock.Size with { Y = 0.2f })
            );

    static IEnumerable<SceneObject> Markers(float edge, float floor, bool eastwards)
    {
        const float HeadHeight = 2;
        for (var i = -1; i <= 1; i++)
        {
            var marker = new SceneObject("Wall run").At(edge + i * MarkerSpacing, floor + Rise + HeadHeight, Face);
            var way = new SceneObject("Direction").Turned(eastwards ? 90 : 270).Under(marker);
            yield return marker
                .OnLayer(Layers.Zone)
                .With(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Center = new(0, 0.5f, MarkerWidth / 2),
                        Size = new(MarkerSpacing, 1, MarkerWidth),
                    },
                    new WallRunTrigger
                    {
                        wallContact = marker.Transform,
                        wallMovementDirection = way.Transform,
                        isRightMove = eastwards,
                    }
                );
        }
    }

    static void BuildModel(PropBuilder m)
    {
        Wall(m);
        LoadingDock(m);
        Gallery(m);
        RunningLine(m);
    }

    static void Wall(PropBuilder m)
    {
        var (middle, length) = ((Dock.Min.X + Staging.Max.X) / 2, Staging.Max.X - Dock.Min.X + 0.8f);
        using var _ = m.At(middle, 0, Face - WallDepth / 2);
        Brickwork.Mass(m, length, WallHeight, WallDepth);
        m.Paint(Palette.Sandstone).Block(0, WallHeight, 0, length + 0.3f, 0.25f, WallDepth + 0.3f, bevel: 0.05f);
        for (var x = -5.6f; x < 6; x += 5.6f)
            using (m.At(x, WallHeight + 0.25f, 0))
                Hopper(m);
    }

    static void Hopper(PropBuilder m)
    {
        m.Paint(Palette.Iron, 0.08f).Block(0, 0, 0, 2, 1.2f, 1.1f, taper: 1.5f);
        m.Paint(Palette.Rust)
            .Block(0, 1.15f, 0, 3.1f, 0.12f, 1.75f)
            .Beam(new(0, 0.3f, 0.5f), new(0, -0.25f, 1.5f), 0.7f, 0.1f);
        m.Paint(Palette.Coal.Shade(1.2f), 0.3f).Blob(new(0, 1.25f, 0), new(1.4f, 0.5f, 0.75f), 0.12f, detail: 1);
    }

    static void LoadingDock(PropBuilder m)
    {
        const float Slab = 0.14f;
        var (min, max, size) = (Dock.Min, Dock.Max, Dock.Size);
        using (m.At(Dock.Center.Flat))
        {
            Brickwork.Mass(m, size.X, size.Y, size.Z, bareTop: Slab);
            m.Paint(Palette.Sandstone).Block(0, size.Y - Slab, 0, size.X + 0.06f, Slab, size.Z + 0.06f);
        }
        var lip = max.Y - 0.06f;
        Stripes(m, new(min.X, lip, max.Z - 0.04f), new(max.X - 0.1f, lip, max.Z - 0.04f), 0.18f, 0.14f);
        Stripes(m, new(max.X - 0.04f, lip, min.Z), new(max.X - 0.04f, lip, max.Z + 0.04f), 0.18f, 0.15f);
        Arrow(m, new(Dock.Center.X, 0.9f, max.Z + 0.02f), North, pointing: 0, size: 0.36f);
    }

    static void Gallery(PropBuilder m)
    {
        const int Planks = 14;
        var (min, max, middle, size) = (Staging.Min, Staging.Max, Staging.Center, Staging.Size);
        m.Solid(middle.X, min.Y, middle.Z, size.X, size.Y, size.Z, Surfaces.Wood).Paint(Palette.Timber, 0.08f);
        for (var i = 0; i < Planks; i++)
            m.Block(min.X + size.X * (i + 0.5f) / Planks, min.Y, middle.Z, size.X / Planks - 0.02f, size.Y, size.Z);
        Stripes(m, new(min.X + 0.06f, middle.Y, min.Z), new(min.X + 0.06f, middle.Y, max.Z), 0.18f, size.Y + 0.02f);
        m.Paint(Palette.Iron);
        for (var x = min.X + 0.4f; x < max.X; x += 2.1f)
            m.Beam(new(x, min.Y - 0.05f, Face), new(x, min.Y - 0.05f, max.Z), 0.1f)
                .Beam(new(x, min.Y, max.Z - 0.1f), new(x, min.Y - 0.6f, Face), 0.07f);
        // What is left of the fallen part.
        m.Paint(Palette.Timber.Shade(0.8f), 0.1f);
        for (var x = Dock.Max.X + 1; x < min.X; x += 0.75f)
            using (m.At(x, m.Range(0, 0.05f), Face + m.Range(1.3f, 1.9f), yaw: m.Range(-40, 40)))
                m.Block(0, 0, 0, 0.32f, 0.07f, m.Range(1.2f, 2.2f));
        using (m.At(max.X - 0.3f, max.Y + 1.9f, Face + 0.3f, scale: 1.4f))
            YardModels.Lantern(m, range: 9);
        m.Paint(Palette.Iron).Block(max.X - 0.3f, max.Y + 1.84f, Face + 0.2f, 0.08f, 0.06f, 0.4f);
    }

    /// <summary>A yellow band where the feet go, with arrows over it.</summary>
    static void RunningLine(MeshBuilder m)
    {
        var (from, to, y) = (Dock.Max.X - 1.6f, Staging.Min.X + 1.6f, Dock.Max.Y + Rise + 0.45f);
        m.Paint(Palette.Yellow, glow: 0.3f).Block((from + to) / 2, y, Face, to - from, 0.7f, 0.07f);
        for (var x = from + 0.7f; x < to; x += 1.45f)
            Arrow(m, new(x, y + 1.25f, Face + 0.02f), North, pointing: -90, size: 0.4f);
    }
}
