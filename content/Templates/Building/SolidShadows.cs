namespace CinderHalt.Content;

/// <summary>
/// Lets a model's solids cast its shadow in place of its mesh. That keeps a base of many shapes and materials down to one
/// draw call for each that is seen.
/// </summary>
static class SolidShadows
{
    const float Seam = 0.04f;
    const float Shave = 0.18f;

    public static Matrix4x4[] Of(Prop prop) => [.. prop.Solids.Select(ShadowOf)];

    public static SceneObject ShadedBy(this SceneObject model, Matrix4x4[] blocks)
    {
        model.Require<MeshRenderer>().CastsShadows = false;
        return model.With(new ShadowBlocks(blocks));
    }

    /// <summary>Thinner than the solid, so as not to shade the model's own grooves, and a little wider, to close the seams.</summary>
    static Matrix4x4 ShadowOf(SolidBox solid)
    {
        var thinnest = MathF.Min(solid.Size.X, MathF.Min(solid.Size.Y, solid.Size.Z));
        float Side(float side) => side == thinnest ? MathF.Max(Seam, side - Shave) : side + Seam;

        return Matrix4x4.CreateScale(Side(solid.Size.X), Side(solid.Size.Y), Side(solid.Size.Z))
            * Matrix4x4.CreateFromQuaternion(solid.Rotation)
            * Matrix4x4.CreateTranslation(solid.Center);
    }
}
