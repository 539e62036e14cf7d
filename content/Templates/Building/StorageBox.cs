/*
 * Describes the buildable trunk, whose body is one mesh with one solid, while the lid is supplied
 * twice: as geometry for the design's moving pieces, and as a live child of the finished part.
 */
namespace CinderHalt.Content;

/// <summary>The trunk that the player builds.</summary>
static class StorageBox
{
    const float Reach = 2;

    static BoxModel Model => BoxModel.Trunk;

    public static FurnishingDesign Design() =>
        new("box", Body, ("Wood", 5))
        {
            IsBoxy = true,
            Fit = Fit,
            MovingPieces = Lid,
        };

    static void Body(PropBuilder m) =>
        m.Solid(0, 0, 0, Model.Size.X, Model.Size.Y, Model.Size.Z, Surfaces.Wood).Add(Model.Body);

    static void Lid(MeshBuilder m)
    {
        using var _ = m.At(Model.Hinge);
        m.Add(Model.Lid);
    }

    static void Fit(BuildingPart part)
    {
        var box = part.SceneObject.Add(new SmallBuildingBox { interactiveIcon = Icons.Chest });
        box.SetInteractDistance(Reach);
        // The lid's origin is the hinge, so BoxLid opens it by local rotation alone, following the
        // box added above.
        part.SceneObject.WithChildren(
            new SceneObject("Lid", new MeshRenderer(Model.Lid) { CastsShadows = false }, new BoxLid { box = box }).At(
                Model.Hinge
            ),
            Demolition.Spilling(new SpillBoxContents())
        );
    }
}
