namespace CinderHalt.Content;

/// <summary>What closes the valley: unseen walls on the cliffs, and mountains beyond the hills.</summary>
static class Boundary
{
    /// <summary>The <see cref="Landform.Reach"/> of the walls.</summary>
    public const float Reach = Landform.CliffFoot + 6;

    const int Sides = 40;
    const float WallHeight = 200;
    const float WallThickness = 4;

    /// <summary>
    /// Each peak is a part of its own, so that peaks out of view or behind nearer things are left out, and the rest are
    /// judged by their own bounds, far beyond the lights and shadows of the valley.
    /// </summary>
    static Mesh[] Peaks => field ??= BuildPeaks();

    public static SceneObject Build() =>
        new SceneObject("Boundary", new PartedMeshRenderer(Peaks) { CastsShadows = false }).WithChildren(
            Enumerable.Range(0, Sides).Select(side => Wall(Corner(side), Corner(side + 1)))
        );

    static Vector3 Corner(int index)
    {
        var direction = Rotation.Euler(0, 360f * index / Sides, 0) * Vector3.Forward;
        return direction * (Reach + WallThickness / 2) / Landform.Reach(direction.XZ);
    }

    static SceneObject Wall(Vector3 from, Vector3 to) =>
        new SceneObject(
            "Wall",
            new BoxCollider { Size = new(WallThickness, WallHeight, Vector3.Distance(from, to) + 1) }
        )
            .At((from + to) / 2)
            .Turned((to - from).Yaw);

    static Mesh[] BuildPeaks()
    {
        var m = new MeshBuilder(seed: 3);
        List<int> ends = [];
        void Next(float distance, float height, float radius)
        {
            Peak(m, distance, height, radius);
            ends.Add(m.TriangleCount);
        }
        m.Around(13, () => Next(distance: m.Range(330, 360), height: m.Range(118, 160), radius: 125));
        using (m.At(0, 0, 0, yaw: 11))
            m.Around(19, () => Next(distance: m.Range(262, 285), height: m.Range(66, 96), radius: 82));
        var all = m.Build();
        return [.. ends.Select((end, i) => all.Part(i == 0 ? 0 : ends[i - 1], end - (i == 0 ? 0 : ends[i - 1])))];
    }

    static void Peak(MeshBuilder m, float distance, float height, float radius)
    {
        const int Spurs = 6;
        const float SnowLine = 110;
        using var _ = m.At(m.Range(-25, 25), 0, distance, yaw: m.Range(0, 360));
        var lean = m.Jitter(radius * 0.15f).Flat;

        // Every other point lies on a spur, and the rest in the gullies between, down which the snow reaches.
        Vector3[] Contour(float share, float width) =>
            [
                .. MeshBuilder
                    .Ring(Vector3.Zero, radius * width, radius * width, 2 * Spurs)
                    .Select(
                        (point, i) =>
                            point * (i % 2 == 0 ? 1.15f : 0.9f)
                            + Vector3.Up * height * (share - i % 2 * 0.07f)
                            + lean * share
                            + m.Jitter(radius * 0.07f)
                    ),
            ];
        var (foot, shoulder, neck) = (Contour(0, 1.2f), Contour(0.48f, 0.6f), Contour(0.74f, 0.3f));
        var stone = Color.Lerp(Palette.Slate, Palette.Blue, 0.6f);
        m.Paint(Color.Lerp(Palette.Pine, Palette.Blue, 0.4f), 0.1f)
            .Band(foot, shoulder)
            .Paint(stone, 0.12f)
            .Band(shoulder, neck);
        m.Paint(height > SnowLine ? Color.White : stone)
            .Band(neck, Array.ConvertAll(neck, _ => lean + Vector3.Up * height));
    }
}
