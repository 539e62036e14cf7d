namespace CinderHalt.Content;

/// <summary>What closes the valley: unseen walls on the cliffs, and mountains beyond the hills.</summary>
static class Boundary
{
    /// <summary>The <see cref="Landform.Reach"/> of the walls.</summary>
    public const float Reach = Landform.CliffFoot + 6;

    const int Sides = 40;
    const float WallHeight = 200;
    const float WallThickness = 4;

    static Mesh Mountains => field ??= BuildMountains();

    public static SceneObject Build() =>
        new SceneObject("Boundary", new MeshRenderer(Mountains) { CastsShadows = false }).WithChildren(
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

    static Mesh BuildMountains()
    {
        const int Peaks = 17;
        var m = new MeshBuilder(seed: 3);
        m.Around(
            Peaks,
            () =>
            {
                var (height, radius) = (m.Range(115, 190), m.Range(105, 130));
                using var _ = m.At(m.Range(-25, 25), 0, m.Range(325, 360));
                Vector3[] Contour(float share, float width) =>
                    [
                        .. MeshBuilder
                            .Ring(new(0, height * share, 0), radius * width, radius * width, 9)
                            .Select(point => point + m.Jitter(width * 14 + 4)),
                    ];
                Vector3[][] contours = [Contour(0, 1.1f), Contour(0.45f, 0.66f), Contour(0.76f, 0.28f)];
                Band(m.Paint(Color.Lerp(Palette.Pine, Palette.Blue, 0.4f), 0.1f), contours[0], contours[1]);
                Band(m.Paint(Palette.Slate, 0.12f), contours[1], contours[2]);
                Band(
                    m.Paint(height > 140 ? Color.White : Palette.Rock),
                    contours[2],
                    [.. contours[2].Select(_ => Vector3.Up * height)]
                );
            }
        );
        return m.Build();
    }

    static void Band(MeshBuilder m, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            m.Face(lower[i], lower[next], upper[next]).Face(lower[i], upper[next], upper[i]);
        }
    }
}
