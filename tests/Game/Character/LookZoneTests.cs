namespace CinderHalt.Tests;

public sealed class LookZoneTests : IDisposable
{
    readonly Driver game = new(new HeadlessHost());
    readonly List<Vector2> looks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMouseTurnsTheViewWhileItsButtonIsHeldAndStopsOnRelease()
    {
        // Switched off, so that only the poll looks at the pointer.
        var zone = new UIVirtualTouchZone { Enabled = false };
        Scene.Add(new SceneObject("Look Zone", zone, new Polling(zone.MouseLook)));
        zone.touchZoneOutputEvent.Add(looks.Add);

        game.MovePointer(new(100, 100)).Hold(Key.LeftButton);
        game.MovePointer(new(116, 92));
        game.Release(Key.LeftButton).MovePointer(new(300, 300)).Step();

        // A screen of unknown density has 160 dots to the inch, and an inch turns the view by 100.
        Assert.Equal([new(10, -5), Vector2.Zero], looks);
    }

    /// <summary>Calls an action in every frame, as the look zone's owner would.</summary>
    sealed class Polling(Action poll) : Component
    {
        protected override void Update() => poll();
    }
}
