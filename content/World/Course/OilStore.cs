using static CinderHalt.Content.Waymarks;

namespace CinderHalt.Content;

/// <summary>A brick store with a box on its flat roof, just out of reach until the crate is pushed up to it.</summary>
public static class OilStore
{
    /// <summary>Too high for a jump and a short climb, and low enough to step off unhurt.</summary>
    public static readonly Bounds Store = new(new(8, 0, -6.5f), new(13, 2.85f, -2.5f));

    /// <summary>The painted square at its foot, where the crate makes a step.</summary>
    public static readonly Vector3 Bay = new(9.6f, 0, Store.Max.Z + 0.9f);
    static readonly Vector3 crateHome = Bay + Vector3.Forward * 5;

    static Prop Model => field ??= Prop.Make("Oil store", BuildModel);

    public static Spot BoxSpot => new(DepotCourse.At(Bay.X + 1, Store.Max.Y, Store.Center.Z - 0.4f), Yaw: 0);

    public static SceneObject Build() =>
        Model
            .Build()
            .WithChildren(
                PushCrate.Build().At(crateHome),
                Hint("course.hint.push", crateHome + Vector3.Up * 0.5f, new(4, 1, 4)),
                Hint("course.hint.store", new(Store.Max.X - 1, 0.5f, Store.Max.Z + 0.5f), new(2, 1, 1))
            );

    static void BuildModel(PropBuilder m)
    {
        const float Slab = 0.2f;
        var size = Store.Size;
        using (m.At(Store.Center.Flat))
        {
            Brickwork.Mass(m, size.X, size.Y, size.Z, bareTop: Slab);
            m.Paint(Palette.Slate).Block(0, size.Y - Slab, 0, size.X + 0.1f, Slab, size.Z + 0.1f, bevel: 0.03f);
            m.Put(YardModels.OilDrum, 1.9f, size.Y, -1.4f).Put(YardModels.OilDrum, 1.2f, size.Y, -1.5f, yaw: 40);
            m.Paint(Palette.Iron).SolidBlock(-1.9f, size.Y, -1.4f, 0.26f, 1.3f, 0.26f, Surfaces.Metal);
            using (m.At(-1.9f, size.Y + 1.3f, -1.4f, scale: 1.5f))
                YardModels.Lantern(m, range: 11);
            using (m.At(1.3f, 0, size.Z / 2))
                BarredDoor(m);
        }
        var lip = Store.Max with { X = Bay.X, Y = Store.Max.Y - 0.09f };
        Stripes(m, lip + Vector3.Left, lip + Vector3.Right, 0.2f, 0.2f);
        Arrow(m, lip with { Y = 2 }, facing: 0, pointing: 0, size: 0.36f);
        Markings(m);
    }

    static void BarredDoor(MeshBuilder m)
    {
        m.Paint(Palette.Sandstone).Block(0, 2.15f, 0, 1.6f, 0.22f, 0.12f);
        m.Paint(Palette.Green).Block(0, 0, 0, 1.3f, 2.15f, 0.1f);
        m.Paint(Palette.Timber).MirrorX(() => m.Beam(new(-0.7f, 0.6f, 0.08f), new(0.7f, 1.6f, 0.08f), 0.05f, 0.16f));
    }

    /// <summary>The bay, and chevrons on the ground from the crate to it.</summary>
    static void Markings(MeshBuilder m)
    {
        m.Paint(Palette.Yellow, glow: 0.2f);
        using (m.At(Bay))
            m.Around(4, () => m.Block(0, 0, 0.82f, 1.76f, 0.025f, 0.12f));
        for (var z = Bay.Z + 1.4f; z < crateHome.Z - 1.2f; z += 0.85f)
            using (m.At(Bay.X, 0, z))
                m.MirrorX(() => m.Beam(Vector3.Zero, new(0.5f, 0, 0.4f), 0.13f, 0.05f));
    }
}
