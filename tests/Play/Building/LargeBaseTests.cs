/*
 * Measures what a base of 200 parts adds to the draw calls of one fixed view, by planning the
 * frame before and after it is staged.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public class LargeBaseTests
{
    [Fact]
    public void TwoHundredPartsOfEveryShapeAndMaterialAddAtMostThirtyDrawCalls()
    {
        using var game = GameDriver.Start();
        var middle = Valley.BuildingGround.At(4.5f, 3.8f);
        var view = Viewpoint.LookingAt(middle, middle + new Vector3(-20, 14, -28), 60);
        game.Teleport(middle).Wait(1);
        var bare = DrawCalls(view);

        game.StageBase(200).Step(2);

        // The lower limit of 1 keeps a base that is not drawn from passing.
        Assert.InRange(DrawCalls(view) - bare, 1, 30);
    }

    static int DrawCalls(Viewpoint view)
    {
        var plan = new FramePlan(shadowRadius: 52, shadowResolution: 2048);
        plan.Prepare(view, 16 / 9f);
        // A batch counts once for the picture and once for each of the two shadow ranges it
        // appears in.
        return plan.Visible.Batches.Length
            + plan.NearShadows.Casters.Batches.Length
            + plan.FarShadows.Casters.Batches.Length;
    }
}
