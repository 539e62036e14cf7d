/*
 * Checks the triangles that the draw list builds from the canvas: how much they cover, how they
 * are clipped, how glyphs line up with pixels, and what a frame allocates. Tests change the shown
 * parts and call Build again on the same list, which returns three vertices for each triangle.
 */
namespace CinderHalt.Tests;

public sealed class PaintingTests : UiTest
{
    readonly UiDrawList list = new();

    /// <summary>The pixels that the triangles cover, counting overlaps twice.</summary>
    float PaintedArea() =>
        list.Build()
            .ToArray()
            .Chunk(3)
            .Select(corners =>
                (A: corners[1].Position - corners[0].Position, B: corners[2].Position - corners[0].Position)
            )
            .Sum(sides => MathF.Abs(sides.A.X * sides.B.Y - sides.A.Y * sides.B.X) / 2);

    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f)]
    [InlineData(FillMode.Vertical, 0)]
    [InlineData(FillMode.Radial, 0)]
    [InlineData(FillMode.Radial, 0.125f)]
    [InlineData(FillMode.Radial, 0.75f)]
    public void AFillPaintsItsShare(FillMode mode, float amount)
    {
        var box = Show(Ui.Box(Color.White).Sized(100));
        (box.FillMode, box.FillAmount) = (mode, amount);
        // The whole box covers 100 * 100, so a radial fill of 0.125 must paint 1,250, and a fill
        // of zero nothing.
        Assert.Equal(amount * 10_000, PaintedArea(), 1f);
    }

    [Fact]
    public void AClipAreaCutsTurnedChildrenUnlessTheyAreUnmaskable()
    {
        var box = Ui.Box(Color.White).Sized(200);
        box.Transform.LocalRotation = Rotation.Euler(0, 0, 30);
        Show(Ui.Stack(box).Sized(50).Carrying(new ClipArea()));
        // The turned box reaches beyond all corners of the clip area, so exactly 50 * 50 remains.
        // Unmaskable, it paints its full 200 * 200.
        Assert.Equal(2_500, PaintedArea(), 1f);

        box.Maskable = false;
        Assert.Equal(40_000, PaintedArea(), 1f);
    }

    [Fact]
    public void LettersAndIconsLieTexelOnPixelAtAnySizeEvenAfterTheAtlasFillsUp()
    {
        Show(Ui.Row(Ui.Title().Reading("Привет, Cinder Halt!"), Ui.Icon(Icons.Heart, 96)));
        // This goes through 289 screen heights, each asking for glyphs of another size, which is
        // what fills the atlas.
        for (var height = 576; height <= 1440; height += 3)
        {
            game.Host.ScreenSize = new(height * 16 / 9, height);
            var vertices = list.Build();
            // Eighteen visible characters and one icon give 19 quads of two triangles; spaces draw
            // nothing.
            Assert.Equal(19 * 6, vertices.Length);
            for (var i = 0; i < vertices.Length; i += 3)
            {
                // A whole-pixel corner, with edges as long in texels as in pixels, means that
                // nothing is blurred by resampling.
                Assert.Equal(Vector2.Round(vertices[i].Position), vertices[i].Position);
                Assert.Equal(
                    vertices[i + 1].Texel - vertices[i].Texel,
                    vertices[i + 1].Position - vertices[i].Position
                );
            }
        }
    }

    [Fact]
    public void AFrameAllocatesNothingEvenWhenItIsLaidOutAgain()
    {
        var (slider, cells) = (
            Ui.Slider(),
            Enumerable.Range(0, 40).Select(i => Ui.Cell(Ui.Icon(Icons.Cog), Words($"{i}")))
        );
        Show(Ui.Frame(slider, Ui.Scroll(Ui.Grid(4, cells)).High(300), Ui.HudButton(Icons.Bag).WithKey(Key.Tab)));
        game.Hover(slider);
        void Frames()
        {
            for (var i = 0; i < 20; i++)
            {
                // Switching between 0 and 1 changes the slider in every frame, so a frame cannot
                // pass by reusing the previous one.
                slider.Value = i % 2;
                game.Step();
                list.Build();
            }
        }

        // The first round fills caches and grows buffers, so that the second measures the steady
        // state alone.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
