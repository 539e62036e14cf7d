namespace CinderHalt.Content;

/// <summary>What the engine and the wagons have in common.</summary>
static class RailwayParts
{
    public const float HalfGauge = 0.78f;

    /// <summary>A spoked wheel on the right-hand rail.</summary>
    public static void Wheel(MeshBuilder m, float z, float radius, int spokes, Color color)
    {
        var sides = spokes + 6;
        using var _ = m.At(HalfGauge + 0.02f, radius, z, roll: -90);
        m.Paint(Palette.Steel.Shade(0.85f)).Hoop(radius - 0.07f, radius, 0.15f, sides);
        m.Paint(color).Hoop(radius - 0.16f, radius - 0.07f, 0.12f, sides);
        m.Around(spokes, () => m.Box(new(0, 0, radius / 2 - 0.04f), new(0.06f, 0.07f, radius - 0.18f)));
        m.Lathe(8, (radius * 0.27f, -0.2f), (radius * 0.22f, 0.09f));
        m.Paint(Palette.Brass).Lathe(6, (radius * 0.11f, 0), (radius * 0.09f, 0.13f));
    }

    /// <summary>The red beam across an end at <paramref name="z"/>, with buffers towards +z.</summary>
    public static void BufferBeam(MeshBuilder m, float z)
    {
        m.Paint(Palette.Red).Block(0, 0.8f, z, 2.5f, 0.42f, 0.18f, bevel: 0.03f);
        m.Paint(Palette.Iron).Block(0, 0.93f, z + 0.25f, 0.1f, 0.14f, 0.5f);
        m.MirrorX(() =>
        {
            using (m.At(0.88f, 1, z, pitch: 90))
                m.Lathe(8, (0.11f, 0), (0.08f, 0.38f), (0.2f, 0.4f), (0.19f, 0.46f));
        });
    }

    /// <summary>Wheels, springs, frame and buffers for a body whose floor lies at 1.25 m.</summary>
    public static void Chassis(PropBuilder m, float length, Color wheels)
    {
        m.Paint(Palette.Iron).Block(0, 0.95f, 0, 2.3f, 0.3f, length);
        m.Solid(0, -0.2f, 0, 2.4f, 1.45f, length + 0.6f, Surfaces.Metal);
        m.MirrorZ(() =>
        {
            BufferBeam(m, length / 2);
            var axle = length * 0.29f;
            m.Paint(Palette.Coal).Block(0, 0.42f, axle, 1.6f, 0.14f, 0.14f);
            m.MirrorX(() =>
            {
                Wheel(m, axle, 0.48f, spokes: 6, wheels);
                m.Paint(Palette.Coal).Block(1.02f, 0.36f, axle, 0.16f, 0.6f, 0.24f);
                using (m.At(1.05f, 0.66f, axle, yaw: 90))
                    m.Extrude(
                        0.12f,
                        (-0.65f, 0.3f),
                        (-0.2f, 0),
                        (0.2f, 0),
                        (0.65f, 0.3f),
                        (0.2f, 0.14f),
                        (-0.2f, 0.14f)
                    );
            });
        });
    }

    /// <summary>A curved roof along z whose eaves lie at <paramref name="y"/>.</summary>
    public static void Roof(MeshBuilder m, float y, float length)
    {
        using (m.At(0, y, 0))
            m.Extrude(
                length,
                (-1.38f, 0),
                (-1.36f, 0.08f),
                (-0.75f, 0.34f),
                (0, 0.42f),
                (0.75f, 0.34f),
                (1.36f, 0.08f),
                (1.38f, 0)
            );
    }

    /// <summary>The painted line round a panel in the x-y plane.</summary>
    public static void Lining(MeshBuilder m, float width, float height) =>
        Frame(m.Paint(Palette.Yellow), width, height, 0.03f, 0.016f);

    /// <summary>Four bars round the origin in the x-y plane.</summary>
    public static void Frame(MeshBuilder m, float width, float height, float bar, float depth)
    {
        m.MirrorX(() => m.Box(new(width / 2, 0, 0), new(bar, height - bar, depth)));
        m.Box(new(0, height / 2, 0), new(width + bar, bar, depth))
            .Box(new(0, -height / 2, 0), new(width + bar, bar, depth));
    }
}
