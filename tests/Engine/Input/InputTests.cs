/*
 * Drives a headless host frame by frame through a Driver, and checks what queued pointer and key
 * events become as touches, bound values and handler calls. AddBindings gives the host its Move,
 * Look and Crawl actions, which the tests look up by name. xUnit makes a new instance for each
 * test, so each has its own host, disposed afterwards.
 */
namespace CinderHalt.Tests;

public sealed class InputTests : IDisposable
{
    readonly Driver player = new(new HeadlessHost(AddBindings));

    public void Dispose() => player.Dispose();

    [Fact]
    public void AQuickSwipeIsSeenWholeAndWhereItHappened()
    {
        var queue = player.Host.Input;
        queue.MovePointer(new(10, 10));
        queue.Press(Key.LeftButton);
        queue.MovePointer(new(50, 10));
        queue.Release(Key.LeftButton);

        // All four events are queued before the first step, yet press and release surface in
        // separate frames, each with the pointer where it was at that event.
        player.Step();
        Assert.Equal([new Touch(0, new(10, 10), TouchPhase.Began)], Input.Touches.ToArray());
        player.Step();
        Assert.Equal([new Touch(0, new(50, 10), TouchPhase.Ended)], Input.Touches.ToArray());
        Assert.True(player.Step().Host.Input.IsEmpty && Input.Touches.IsEmpty);
    }

    [Fact]
    public void HandlersHearChangesOnlyAndAPulseLastsOneFrame()
    {
        var heard = AddListener().Require<Listener>().Heard;

        // Six frames of held keys give four calls: W is heard when it goes down and when it comes
        // up, and Z, bound as a pulse, falls back to False while still held.
        player.Hold(Key.W).Step(3).Release(Key.W).Hold(Key.Z).Step(3);

        Assert.Equal(["move <0, 1>", "move <0, 0>", "crawl True", "crawl False"], heard);
    }

    [Fact]
    public void ADisabledRelayLetsGoOfHeldKeysAndAClaimedActionIsNotPassedOn()
    {
        var target = AddListener();
        InputBindings.Get("Crawl").Claim();

        player.Hold(Key.W, Key.Z);
        // Disabling the relay with W down must send a final zero move, or the listener would keep
        // walking.
        target.Require<InputRelay>().Enabled = false;
        player.Step();

        Assert.Equal(["move <0, 1>", "move <0, 0>"], target.Require<Listener>().Heard);
    }

    [Fact]
    public void ADiagonalIsNoFasterAndARestingMouseGivesNoLook()
    {
        player.Hold(Key.W, Key.D).Look(new(10, 4));
        // W and D together make (1, 1), of length 1.41, unless the vector is cut back to 1.
        Assert.Equal(1, InputBindings.Get("Move").Value.Vector.Length(), 4);
        // The mouse moved by (10, 4) is scaled by perPixel (0.5, -0.5), giving (5, -2).
        Assert.Equal(new Vector2(5, -2), InputBindings.Get("Look").Value.Vector);

        player.Step();
        Assert.False(InputBindings.Get("Look").Value.IsPressed);
    }

    static SceneObject AddListener() => Scene.Add(new SceneObject("Player", new InputRelay(), new Listener()));

    static void AddBindings()
    {
        var bindings = new InputBindings { Name = InputBindings.AssetName };
        bindings.actions["Move"] = new() { up = Key.W, right = Key.D };
        bindings.actions["Look"] = new() { perPixel = new(0.5f, -0.5f) };
        bindings.actions["Crawl"] = new() { key = Key.Z, pulse = true };
        Assets.Add("", bindings);
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnMove(InputValue value) => Heard.Add($"move {value.Vector}");

        public void OnCrawl(InputValue value) => Heard.Add($"crawl {value.IsPressed}");
    }
}
