/*
 * Makes a prop of the shape for each style up front, indexed as in BuildStyle.All.
 */
namespace CinderHalt.Content;

/// <summary>One shape in each of the building styles.</summary>
sealed class StyledModels(string name, Action<PropBuilder, BuildStyle> shape, int layer)
{
    readonly Prop[] props = Array.ConvertAll(
        BuildStyle.All,
        style => PartDesign.MakeModel(name, m => shape(m, style), layer)
    );

    /// <summary>
    /// Taken from the first style for all, so solids should not differ by style.
    /// </summary>
    Matrix4x4[] Shadow => field ??= SolidShadows.Of(props[0]);

    public Mesh MeshOf(int style) => props[style].Mesh;

    public SceneObject Build(int style) => props[style].Build().ShadedBy(Shadow);
}
