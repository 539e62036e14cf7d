using CinderHalt.Desktop;

namespace CinderHalt.Tests;

public class SharpnessGovernorTests
{
    /// <summary>A machine whose frames cost in proportion to the samples and pixels drawn, multisampling thrice over.</summary>
    static float FrameTime(Sharpness sharpness, int windowHeight, float costAt720)
    {
        var lines = sharpness.HeightIn(windowHeight) / 720f;
        return MathF.Max(1 / 60f, costAt720 * lines * lines * (sharpness.Samples > 0 ? 3 : 1));
    }

    [Theory]
    [InlineData(720, 0.040f, 0, 540)] // 25 a second at 720 lines: down to 540
    [InlineData(720, 0.030f, 0, 720)] // 33 a second: 720 will do
    [InlineData(720, 0.004f, 0, 720)] // time to spare even with samples, but the first step already has them
    [InlineData(1440, 0.020f, 0, 720)]
    [InlineData(2160, 0.060f, 1, 540)]
    [InlineData(720, 0.004f, 1, 720)]
    public void SettlesOnTheFinestStepThatKeepsThirtyFramesASecond(
        int windowHeight,
        float costAt720,
        int first,
        int settledLines
    )
    {
        var governor = new SharpnessGovernor(first);
        var sharpness = Sharpness.Steps[first];
        for (var clock = 0f; clock < 120; )
        {
            var frame = FrameTime(sharpness, windowHeight, costAt720);
            clock += frame;
            sharpness = governor.After(frame, windowHeight);
            Assert.False(clock > 3 && FrameTime(sharpness, windowHeight, costAt720) > 1 / 15f, $"Slow at {clock:F1} s");
        }

        Assert.Equal(settledLines, sharpness.HeightIn(windowHeight));
        Assert.True(FrameTime(sharpness, windowHeight, costAt720) <= 1 / 28f);
    }

    [Fact]
    public void TakesSharpnessBackSoonAfterASlowLoading()
    {
        var governor = new SharpnessGovernor();
        var sharpness = Sharpness.Steps[0];
        var clock = 0f;
        for (; clock < 8; clock += 0.2f)
            sharpness = governor.After(0.2f, 1080);
        Assert.Equal(Sharpness.Steps[^1], sharpness);
        for (; clock < 20; clock += 1 / 60f)
            sharpness = governor.After(1 / 60f, 1080);
        Assert.Equal(Sharpness.Steps[0], sharpness);
    }

    [Fact]
    public void GivesUpSamplesWithinASecondAndDoesNotFlipBack()
    {
        var governor = new SharpnessGovernor();
        var (sharpness, clock, changes) = (Sharpness.Steps[0], 0f, 0);
        // Six frames a second with samples, fifty-five without, which would seem to leave time for them.
        while (clock < 60)
        {
            var frame = sharpness.Samples > 0 ? 1 / 6f : 1 / 55f;
            clock += frame;
            var next = governor.After(frame, 720);
            if (next.Samples == 0 && sharpness.Samples > 0 && changes++ == 0)
                Assert.True(clock < 1, $"Samples were given up only at {clock:F1} s");
            sharpness = next;
        }
        Assert.InRange(changes, 1, 1 + 60 / 30);
    }
}
