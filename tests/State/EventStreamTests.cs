/*
 * Pins down the order and lifetime of callbacks in event streams, component connections and the
 * service locator. Callbacks write to one shared list, which is then compared whole, so a missing,
 * extra or misplaced call fails the test. The list starts empty because xUnit makes a new instance
 * for each test.
 */
namespace CinderHalt.Tests;

public class EventStreamTests : HostedTest
{
    readonly List<string> calls = [];

    [Fact]
    public void AnInvocationCallsThoseWhoWereSubscribedWhenItStarted()
    {
        var stream = new EventStream<int>();
        // Declared ahead because the first handler captures it before it is assigned.
        IDisposable? last = null;
        stream.SubscribeOnce(n =>
        {
            calls.Add($"first {n}");
            last!.Dispose();
            stream.Subscribe(m => calls.Add($"late {m}"));
        });
        stream.Subscribe(null);
        last = stream.Subscribe(n => calls.Add($"last {n}"));

        // During 1 the first handler disposes the last and adds a late one, yet the last is still
        // called and the late one is not. By 2 only the late one remains.
        stream.Invoke(1);
        stream.Invoke(2);

        Assert.Equal(["first 1", "last 1", "late 2"], calls);
    }

    [Fact]
    public void AOneTimeSubscriptionMadeDuringAnInvocationWaitsForTheNext()
    {
        var stream = new EventStream<int>();
        stream.SubscribeOnce(Renew);

        for (var n = 1; n <= 3; n++)
            stream.Invoke(n);

        // The call for 1 subscribes again and the call for 2 does not, so 3 reaches nobody.
        Assert.Equal(["1", "2"], calls);

        void Renew(int n)
        {
            calls.Add($"{n}");
            if (n == 1)
                stream.SubscribeOnce(Renew);
        }
    }

    [Fact]
    public void DestroyingAComponentEndsItsSubscriptionsInOrder()
    {
        var component = Scene.Add("Owner", new ConnectableComponent());
        var events = new EventList();
        Action count = () => calls.Add("event");
        component.connections.Add(() => calls.Add("a"));
        component.connections += (IDisposable?)null;
        component.connections += events.Subscribe(count);
        component.connections.Add(() => calls.Add("b"));
        // The same delegate again, but not tied to the component, so this subscription alone
        // survives and gives the single "event".
        events.Subscribe(count);

        component.SceneObject.DestroyNow();
        // Disconnecting again after the destruction must not repeat "a" and "b".
        component.connections.DisconnectAll();
        events.Invoke();

        Assert.Equal(["a", "b", "event"], calls);
    }

    [Fact]
    public void WaitersHearOfEveryRegistrationAndARestartForgetsAll()
    {
        ServiceLocator.Wait<string>(calls.Add);
        ServiceLocator.RegisterSingleton("one");
        ServiceLocator.RegisterSingleton("two");
        // Waiting after the registrations calls back at once, with the latest service only.
        ServiceLocator.Wait<string>(service => calls.Add("now " + service));
        List<IList<int>> heard = [];
        ServiceLocator.Wait<IList<int>>(heard.Add);
        ServiceLocator.Wait<IList<int>>(null);
        ServiceLocator.Wait<IList<int>>(heard.Add);
        ServiceLocator.RegisterTransient<IList<int>, List<int>>();

        Assert.Equal(["one", "two", "now two"], calls);
        Assert.Equal(2, heard.Count);
        // Both waiters share the one instance handed out at registration, while each Resolve of a
        // transient makes another.
        Assert.Same(heard[0], heard[1]);
        Assert.NotSame(ServiceLocator.Resolve<IList<int>>(), ServiceLocator.Resolve<IList<int>>());
        Assert.Null(ServiceLocator.Resolve<List<int>>());
        Host.Restart();
        Assert.Null(ServiceLocator.Resolve<string>());
    }
}
