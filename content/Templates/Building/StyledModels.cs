namespace CinderHalt.Content;

/// <summary>
/// One shape in each of the building styles. Its shadow comes from its solids, which keeps a base of many shapes and
/// materials down to one draw call for each that is seen.
/// </summary>
sealed class StyledModels(string name, Action<PropBuilder, BuildStyle> shape, int layer)
{
    readonly Prop[] props = Array.ConvertAll(
        BuildStyle.All,
        style => Prop.Make(name, m => shape(m, style)) with { Layer = layer }
    );

    Matrix4x4[] Shadow => field ??= [.. props[0].Solids.Select(ShadowOf)];

    public Mesh MeshOf(int style) => props[style].Mesh;

    public SceneObject Build(int style)
    {
        var model = props[style].Build().With(new ShadowBlocks(Shadow));
        model.Require<MeshRenderer>().CastsShadows = false;
        return model;
    }

    /// <summary>Thinner than the solid, so as not to shade the model's own grooves, and a little wider, to close the seams.</summary>
    static Matrix4x4 ShadowOf(SolidBox solid)
    {
        const float Seam = 0.04f;
        const float Shave = 0.18f;

        var thinnest = MathF.Min(solid.Size.X, MathF.Min(solid.Size.Y, solid.Size.Z));
        float Side(float side) => side == thinnest ? MathF.Max(Seam, side - Shave) : side + Seam;

        return Matrix4x4.CreateScale(Side(solid.Size.X), Side(solid.Size.Y), Side(solid.Size.Z))
            * Matrix4x4.CreateFromQuaternion(solid.Rotation)
            * Matrix4x4.CreateTranslation(solid.Center);
    }
}
