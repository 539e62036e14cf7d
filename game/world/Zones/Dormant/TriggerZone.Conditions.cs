// Filtered subscriptions and a designer's helper, which nothing in play calls.
public sealed partial class TriggerZone
{
    public IDisposable OnEnterWithCondition(Action<Collider> onEnter, Predicate<Collider> condition) =>
        OnEnter.Subscribe(Only(onEnter, condition));

    public IDisposable OnExitWithCondition(Action<Collider> onExit, Predicate<Collider> condition) =>
        OnExit.Subscribe(Only(onExit, condition));

    /// <summary>Makes the collider a trigger, for whoever builds the scene.</summary>
    public void Reset() => Get<Collider>()?.IsTrigger = true;

    static Action<Collider> Only(Action<Collider> action, Predicate<Collider> condition) =>
        other =>
        {
            if (condition(other))
                action(other);
        };
}
