namespace CinderHalt.Content;

/// <summary>The south side of the depot, where three boxes are out of the reach of anyone who only walks.</summary>
public static class DepotCourse
{
    public static Vector3 Origin => Valley.CoursePlot.At(0, 0);

    /// <summary>The parts of the course are laid out in metres east, up and north of the <see cref="Origin"/>.</summary>
    public static Vector3 At(float east, float up, float north) => Origin + new Vector3(east, up, north);

    public static void AddTo(ValleyScene valley)
    {
        valley.Add(
            new SceneObject("Course").At(Origin).WithChildren(GoodsPound.Build(), CoalStage.Build(), OilStore.Build())
        );
        valley.AddToMap(GoodsPound.BoxSpot.Hold(Boxes.Loot(BoxModel.Chest, "PoundLoot")), edition: 3);
        valley.AddToMap(CoalStage.BoxSpot.Hold(Boxes.Loot(BoxModel.Chest, "StagingLoot")), edition: 3);
        valley.AddToMap(OilStore.BoxSpot.Hold(Boxes.Loot(BoxModel.Chest, "StoreLoot")), edition: 3);
    }
}
