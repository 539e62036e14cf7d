/*
 * Pins when and in which order reactive values, lists and views notify their subscribers. The
 * helper Notifications counts the events a series of writes causes on a new value, and Events
 * returns the transcript of one change to a list of a and b. Changing the order in which events
 * are raised therefore breaks the expected texts, even when the final values are right.
 */
namespace CinderHalt.Tests;

public class ReactiveTests
{
    [Fact]
    public void OnlyARealChangeNotifies()
    {
        // The value starts at its default, so writing 0, -0 or null first is no change. A repeated
        // NaN is silent, but a Vector2 holding NaN notifies again, as do two separate
        // SerializableVector3 instances with the same content.
        Assert.Equal(1, Notifications(0, 5, 5));
        Assert.Equal(1, Notifications(-0f, float.NaN, float.NaN));
        Assert.Equal(2, Notifications(new Vector2(float.NaN, 0), new Vector2(float.NaN, 0)));
        Assert.Equal(2, Notifications(null, "a", new string('a', 1), null));
        Assert.Equal(2, Notifications(new SerializableVector3(), new SerializableVector3()));
    }

    [Fact]
    public void AWriteFromASubscriberIsDeliveredBeforeTheOuterOneGoesOn()
    {
        var number = new Reactive<int>(1);
        List<(int, int)> seen = [];
        // Writing 2 runs this subscriber first, and its write of 3 notifies everyone before the
        // outer round reaches Buffer. Buffer therefore sees (2, 3) ahead of (1, 2).
        number.Subscribe(() => number.value = 3);
        number.Buffer((old, now) => seen.Add((old, now)));

        number.value = 2;

        Assert.Equal([(2, 3), (1, 2)], seen);
        Assert.Equal(3, number.value);
    }

    [Fact]
    public void CombinedValuesNotifyAsOftenAsTheirSources()
    {
        var (a, b) = (new Reactive<int>(1), new Reactive<int>(2));
        List<string> seen = [];
        using var merged = a.MergeReactive(b);
        merged.Subscribe(pair => seen.Add($"pair {pair}"));
        a.Func(n => n > 0).Subscribe(positive => seen.Add($"{positive}"));
        var both = a.SubscribeAndInvoke(b, (x, y) => seen.Add($"{x}+{y}"));

        // The write reaches the subscribers in subscription order. Func passes True on although 1
        // > 0 gave the same result before. Once both is disposed, forcing b's events reaches just
        // the merged pair.
        a.value = 5;
        both.Dispose();
        b.InvokeEvents();

        Assert.Equal(["1+2", "1+2", "pair (5, 2)", "pair (5, 2)", "True", "5+2", "pair (5, 2)"], seen);
    }

    [Fact]
    public void EveryListOperationRaisesItsEventsInOrder()
    {
        // The count in each text is read inside the handler: RemoveAt reports before the item
        // leaves (of 2), Remove afterwards (of 1). Clear goes from the front, RemoveAll from the
        // back.
        Assert.Equal("Added c 2 of 3, list", Events(list => list.Add("c")));
        Assert.Equal("Removed b 1 of 2, list", Events(list => list.RemoveAt(1)));
        Assert.Equal("Removed b 1 of 1, list", Events(list => list.Remove("b")));
        Assert.Equal("Replace c 1 of 2, list", Events(list => list[1] = "c"));
        Assert.Equal("Removed a 0 of 2, list, Removed b 0 of 1, list", Events(list => list.Clear()));
        Assert.Equal("Removed b 1 of 2, list, Removed a 0 of 1, list", Events(list => list.RemoveAll(_ => true)));
        Assert.Equal("None a 0 of 3, None b 1 of 3, None c 2 of 3, list, force", Events(list => list.AddRange(["c"])));
        Assert.Equal("list", Events(list => list.ClearWithoutNotification(true)));
        Assert.Equal("", Events(list => list[1] = "b"));
        Assert.Equal("", Events(list => list.AddIfNotContains("a")));
        Assert.Equal("", Events(list => list.Resize(4, _ => "x")));
    }

    [Fact]
    public void AnIndexWriteIsKeptWhenOnlyTheHashesAreEqual()
    {
        // A long's hash is its two halves combined by xor, so 1L << 32 hashes to 1 just as 1 does.
        // Comparing hashes would lose this write.
        const long sameHashAsOne = 1L << 32;
        ReactiveList<long> list = [1];

        list[0] = sameHashAsOne;

        Assert.Equal(sameHashAsOne, list[0]);
    }

    [Fact]
    public void ViewsFollowTheirSourceUntilDisposed()
    {
        ReactiveList<int> source = [1, 2, 3];
        var odd = source.FindAllReactive(n => n % 2 == 1);
        var doubled = source.SelectReactive(n => n * 2);
        var padded = source.ResizeReactive(5, -1);
        var large = source.FindReactive(n => n > 4);
        var notified = 0;
        large.Subscribe(() => notified++);

        // The filtered view appends the new 5 at its end, while the mapped and resized views keep
        // the source's order.
        source.Insert(0, 5);
        Assert.Equal([1, 3, 5], odd);
        Assert.Equal([10, 2, 4, 6], doubled);
        Assert.Equal([5, 1, 2, 3, -1], padded);
        Assert.Equal((5, 2), (large.value, notified));

        source.InvokeEvents();
        Assert.Equal([1, 3, 5], odd);
        // Adding a range rebuilds the filtered view in source order, which moves the 5 to the
        // front.
        source.AddRange([7]);
        Assert.Equal([5, 1, 3, 7], odd);

        // A disposed view keeps its last four items when the source is cleared; the live search
        // falls back to 0.
        odd.Dispose();
        source.Clear();
        Assert.Equal(4, odd.Count);
        Assert.Equal(0, large.value);
    }

    static int Notifications<T>(params T[] writes)
    {
        var reactive = new Reactive<T>();
        var count = 0;
        reactive.Subscribe(() => count++);
        writes.ForEach(reactive.SetValue);
        return count;
    }

    static string Events(Action<ReactiveList<string>> change)
    {
        ReactiveList<string> list = ["a", "b"];
        List<string> seen = [];
        list.SubscribeForEach((item, type, index) => seen.Add($"{type} {item} {index} of {list.Count}"));
        list.Subscribe(() => seen.Add("list"));
        list.SubscribeOnForceInvoke(() => seen.Add("force"));
        change(list);
        return string.Join(", ", seen);
    }
}
