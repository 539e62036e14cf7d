namespace CinderHalt.Engine;

/// <summary>
/// Raises trigger events, looking only at colliders that changed. A trigger notices capsule controllers and the solid
/// colliders of rigid bodies; one with a rigid body on its own object, like a bullet, notices scenery and triggers too.
/// Either way it notices only the layers that it is told to.
/// </summary>
sealed class TriggerWatch
{
    readonly List<Collider> changed = [];
    readonly List<(Collider First, Collider Second, bool Entered)> events = [];

    public void NoteChange(Collider collider) => changed.Add(collider);

    /// <summary>Drops a collider's contacts without a word, so that it enters afresh when it is switched on again.</summary>
    public static void Forget(Collider collider)
    {
        if (collider.Contacts is not { } contacts)
            return;
        foreach (var other in contacts)
            other.Contacts!.Remove(collider);
        contacts.Clear();
    }

    public void Step()
    {
        PhysicsWorld.Current.Index.CatchUp();
        foreach (var collider in changed)
        {
            collider.AwaitsTriggerCheck = false;
            if (
                collider.IsRunning && (collider.IsTrigger || collider.Contacts is { Count: > 0 } || IsVisitor(collider))
            )
                Review(collider);
        }
        changed.Clear();

        // Listeners may move and switch colliders, so they hear only once the books are in order.
        foreach (var (first, second, entered) in events)
        {
            Tell(first, second, entered);
            Tell(second, first, entered);
        }
        events.Clear();
    }

    static void Tell(Collider listener, Collider other, bool entered)
    {
        if (listener.IsRunning && other.IsAlive())
            listener.RaiseTriggerEvent(other, entered);
    }

    static bool IsVisitor(Collider collider) => collider is CapsuleController || collider.Body is not null;

    static bool Notices(Collider trigger, Collider other) =>
        trigger.IsTrigger && (trigger.Get<RigidBody>() is not null || !other.IsTrigger && IsVisitor(other));

    /// <summary>Both ways, so that either of two colliders finds all the contacts that they can have.</summary>
    static bool Admits(Collider collider, Collider other) =>
        !collider.IsTrigger || collider.NoticedLayers.Contains(other.SceneObject.Layer);

    // The cheap tests come first: a large trigger in a built-up place has hundreds of colliders near it.
    static bool AreInContact(Collider a, Collider b) =>
        (a.HasTriggerListeners || b.HasTriggerListeners)
        && Admits(a, b)
        && Admits(b, a)
        && PhysicsWorld.Current.Rules.Meet(a, b)
        && (Notices(a, b) || Notices(b, a))
        && (a.Body is not { } body || body != b.Body)
        && (a is ConvexCollider ? b.DepthIn(a.Hull) : a.DepthIn(b.Hull)) > 0;

    void Review(Collider collider)
    {
        using var nearLease = ListPool.Rent(out List<Collider> near);
        using var touchingLease = ListPool.Rent(out List<Collider> touching);
        // A trigger looks only at the layers that it notices; anything else looks everywhere for triggers.
        PhysicsWorld.Current.Index.Overlapping(
            collider.Bounds,
            near,
            collider.IsTrigger ? collider.NoticedLayers : null
        );
        foreach (var other in near)
            if (AreInContact(collider, other))
                touching.Add(other);
        // The same order as sorting all that are near, at the price of sorting the few that touch.
        ColliderIndex.InWakeOrder(touching);

        for (var i = (collider.Contacts?.Count ?? 0) - 1; i >= 0; i--)
            if (!touching.Contains(collider.Contacts![i]))
                Part(collider, collider.Contacts[i]);
        foreach (var other in touching)
            if (collider.Contacts?.Contains(other) != true)
                Join(collider, other);
    }

    void Join(Collider a, Collider b)
    {
        (a.Contacts ??= []).Add(b);
        (b.Contacts ??= []).Add(a);
        events.Add((a, b, Entered: true));
    }

    void Part(Collider a, Collider b)
    {
        a.Contacts!.Remove(b);
        b.Contacts!.Remove(a);
        events.Add((a, b, Entered: false));
    }
}
