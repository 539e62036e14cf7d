/*
 * Draws a two-part sign with ModelPicture from opposite sides, and an empty mesh, and checks
 * colours and alpha at chosen pixels.
 */
namespace CinderHalt.Tests;

public sealed class ModelPictureTests
{
    static readonly Mesh Sign = new MeshBuilder()
        .Paint(Color.Green)
        .Box(new(50, 0, 1), new(0.5f))
        .Paint(Color.Red)
        .Box(new(50, 0, 0), new(2, 4, 0.1f))
        .Build();

    [Fact]
    public void FramesTheModelAndShowsWhatIsNearest()
    {
        var (front, back) = (ModelPicture.Draw(Sign, new(0, 0), 40), ModelPicture.Draw(Sign, new(180, 0), 40));

        Assert.True(front[20, 20] is { R: < 0.2f, G: > 0.6f, A: 1 });
        Assert.True(back[20, 20] is { R: > 0.6f, G: < 0.2f, A: 1 });
        // The sign is twice as tall as wide, so it nearly fills the 40 rows, leaving a clear
        // margin, while column 5 stays empty.
        Assert.Equal([1, 1, 0, 0], new[] { front[20, 3].A, front[20, 36].A, front[20, 0].A, front[5, 20].A });
    }

    [Fact]
    public void AnEmptyModelGivesAClearPicture() =>
        Assert.Equal(0, ModelPicture.Draw(new MeshBuilder().Build(), PictureView.ThreeQuarter, 8)[4, 4].A);
}
