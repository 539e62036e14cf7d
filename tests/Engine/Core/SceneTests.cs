/*
 * Checks when component hooks run and how scene objects are loaded, switched, moved, copied and
 * destroyed. Probes append "name.hook" to one list, and AssertCalls compares the whole list in
 * order and then empties it, so a later assertion sees only newer calls. xUnit makes a new
 * instance for each test, which gives each its own host and list, and Dispose ends that host.
 */
namespace CinderHalt.Tests;

public sealed class SceneTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryWakePrecedesEveryStartAndInactiveObjectsWait()
    {
        var hidden = Probed("c").Inactive();
        Scene.Load("test", Probed("a").WithChildren(hidden), Probed("b"));
        host.Step();
        AssertCalls("a.wake a.on b.wake b.on a.start b.start a.update b.update");

        // Though a child of "a", "c" updates after "b": the order follows when objects woke, not
        // the hierarchy. Its start still comes before the others' updates in that frame.
        hidden.SetActive(true);
        host.Step();
        AssertCalls("c.wake c.on c.start a.update b.update c.update");
    }

    [Fact]
    public void SwitchingOffAndOnKeepsTheUpdateOrderAndOwnFlags()
    {
        var child = Probed("child");
        var parent = Probed("parent").WithChildren(child);
        Scene.Load("test", parent, Probed("other"));
        parent.SetActive(false);
        host.Step();
        Assert.True(child.IsActive && !child.IsActiveInHierarchy);

        // Parent and child return to their old places ahead of "other" instead of joining the end.
        parent.SetActive(true);
        host.Step();
        Assert.Equal(["parent.update", "child.update", "other.update"], calls[^3..]);
    }

    [Fact]
    public void APrototypeRunsNoHooksAndCopiesWakeInPlace()
    {
        var template = new Template<Probe>("Thing", () => Probed("t"));
        Assert.False(template.Prototype.IsAwake);

        var parent = Scene.Add(new SceneObject("parent").At(5, 0, 0).Turned(90));
        // The position is in world space; taken as local to the moved and turned parent, it would
        // land elsewhere.
        var copy = template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity, parent.Transform);
        AssertCalls("t.wake t.on");
        Assert.Equal("parent/Thing", copy.SceneObject.Path);
        Assert.True(Vector3.Distance(new(1, 2, 3), copy.Transform.Position) < 1e-5f);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesChildren()
    {
        var child = Probed("child");
        var parent = Scene.Add(Probed("parent").WithChildren(child));
        host.Step();
        calls.Clear();

        parent.Destroy();
        // The repeated call must add nothing: the trace below holds one "off" and one "destroyed"
        // per object.
        parent.Destroy();
        Assert.True(child.IsAlive());
        host.Step();
        AssertCalls("parent.update child.update parent.off child.off parent.destroyed child.destroyed");
        Assert.False(child.IsAlive() || child.Get<Probe>().IsAlive() || parent.Transform.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // "bad" is added first, so "good.update" shows that the frame went on past the exception.
        Scene.Add("bad", new Probe("bad", calls) { onUpdate = () => throw new InvalidOperationException("boom") });
        Scene.Add(Probed("good"));
        Assert.Contains("boom", Assert.Single(host.StepAndTakeErrors()));
        Assert.Contains("good.update", calls);
    }

    [Theory]
    [InlineData(false, "a.quit a.off a.unloaded")]
    [InlineData(true, "")]
    public void QuitHooksRunBeforeTeardownUnlessTheGameCrashes(bool abruptly, string expected)
    {
        Scene.Add(Probed("a"));
        calls.Clear();
        host.Restart(abruptly: abruptly);
        AssertCalls(expected);
        Assert.True(Scene.IsLoaded && Scene.Roots.Count == 0);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        var parent = new SceneObject("parent").At(10, 0, 0).Turned(90).Scaled(2).Transform;
        var child = new SceneObject("child").At(10, 0, 4).Transform;
        child.SetParent(parent);
        // The offset (0, 0, 4), turned back by 90 degrees and halved for the scale of 2, gives
        // (-2, 0, 0). Unturned, the parent then puts the child at 10 - 2 * 2 = 6.
        Assert.True(Vector3.Distance(new(-2, 0, 0), child.LocalPosition) < 1e-5f);
        Assert.Equal(Vector3.One, child.Scale);

        parent.Rotation = Quaternion.Identity;
        Assert.True(Vector3.Distance(new(6, 0, 0), child.Position) < 1e-5f);
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }

    [Fact]
    public void EventListsDeliverOverASnapshotAndKeepTemplateListeners()
    {
        var events = new EventList();
        events.Add(() =>
        {
            calls.Add("first");
            // Removing in mid-delivery doesn't stop "second" in this round; by the next, only the
            // wired listener is left.
            events.RemoveAll();
        });
        events.Add(() => calls.Add("second"));
        events.Wire(() => calls.Add("wired"));
        events.Invoke();
        events.Invoke();
        AssertCalls("wired first second wired");
    }

    SceneObject Probed(string name) => new(name, new Probe(name, calls));

    void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }
}
