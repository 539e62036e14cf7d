/*
 * Checks the window position and size that WindowFit picks for a screen, both with nothing
 * remembered and with a remembered window. A fixed list of screens drives the first test, a single
 * 1920 by 1080 screen the second, and 2000 seeded cases the third. The first and third share
 * AssertOnScreen, which demands that all four edges lie within the screen.
 */
namespace CinderHalt.Tests;

public sealed class WindowFitTests
{
    /// <summary>Common screens, from a small laptop's to a large monitor's, in both orientations' worst cases.</summary>
    public static TheoryData<int, int> Screens =>
        new()
        {
            { 1024, 576 },
            { 1280, 720 },
            { 1366, 768 },
            { 1920, 1080 },
            { 2560, 1440 },
            { 3840, 2160 },
            { 1280, 1024 },
            { 3440, 1440 },
            { 800, 600 },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AFirstWindowIsTheLargestOfItsShapeThatLeavesRoomForItsFrame(int width, int height)
    {
        var screen = new Vector2(width, height);
        var (position, size) = WindowFit.On(screen, remembered: null);

        var room = WindowFit.Room(screen);
        Assert.True(size.X <= room.X && size.Y <= room.Y || size == WindowFit.Smallest, $"{size} in {room}");
        // With the shape fixed, one side can fill the room while the other falls short, so one
        // side within 2 pixels is enough to prove the window could not be larger.
        Assert.True(room.X - size.X < 2 || room.Y - size.Y < 2 || size == WindowFit.Smallest, $"{size} in {room}");
        Assert.Equal(16 / 9f, size.X / size.Y, tolerance: 0.01);
        // The smallest size is accepted even where the room is smaller still, so its edges are not
        // held to the screen.
        if (size != WindowFit.Smallest)
            AssertOnScreen(position, size, screen);
    }

    [Fact]
    public void TheWindowOnAFullHdScreenIsNoLongerTheSmallOneOfOld()
    {
        var (_, size) = WindowFit.On(new(1920, 1080), null);
        Assert.InRange(size.X, 1700, 1888);
    }

    /// <summary>A seeded search over remembered windows, many of them no longer fitting the screen they open on.</summary>
    [Fact]
    public void ARememberedWindowIsKeptWhereItFitsAndOtherwiseKeepsItsShapeOnTheScreen()
    {
        var random = new Random(7);
        for (var trial = 0; trial < 2000; trial++)
        {
            var screen = new Vector2(random.Next(1024, 3841), random.Next(576, 2161));
            var size = new Vector2(random.Next(640, 4000), random.Next(360, 2400));
            var position = new Vector2(random.Next(-500, 3000), random.Next(-500, 2000));

            var (placed, sized) = WindowFit.On(screen, (position, size));

            AssertOnScreen(placed, sized, screen);
            // The pattern with var matches any value and merely names the far corner inside the
            // expression. A top edge above 20 counts as not fitting: a window at y = 10 need not
            // stay put, though it is on the screen.
            var fits =
                position.X >= 0
                && position.Y >= 20
                && position + size is var end
                && end.X <= screen.X
                && end.Y <= screen.Y;
            if (fits)
                Assert.Equal((position, size), (placed, sized));
            else
                Assert.True(SameShape(size, sized) || SameShape(WindowFit.Shape, sized), $"{size} became {sized}");
        }
    }

    /// <summary>Within the rounding of whole pixels.</summary>
    static bool SameShape(Vector2 one, Vector2 other) => MathF.Abs(one.X / one.Y / (other.X / other.Y) - 1) < 0.01f;

    static void AssertOnScreen(Vector2 position, Vector2 size, Vector2 screen)
    {
        Assert.True(position.X >= 0 && position.Y >= 0, $"{size} at {position} on {screen}");
        Assert.True(
            position.X + size.X <= screen.X && position.Y + size.Y <= screen.Y,
            $"{size} at {position} on {screen}"
        );
    }
}
