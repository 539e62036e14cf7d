namespace CinderHalt.Content;

/// <summary>The water of the millpond, which is shallow enough to wade through.</summary>
static class Pond
{
    static Mesh Surface =>
        field ??= new MeshBuilder()
            .Paint(Palette.Water with { A = 0.82f }, 0)
            .Face(MeshBuilder.Ring(Vector3.Zero, Landform.PondRadii.X * 1.15f, Landform.PondRadii.Y * 1.15f, 20))
            .Build();

    public static SceneObject Build() =>
        new SceneObject("Pond", new MeshRenderer(Surface, Material.Water) { CastsShadows = false }).At(
            Place.Millpond.Center.AtHeight(Valley.WaterLevel)
        );
}
