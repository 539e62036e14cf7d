namespace CinderHalt.Engine;

/// <summary>
/// Tells the components on its object when an action's value changes, by calling their public method named "On" and
/// the action's name with the <see cref="InputValue"/>. While it is disabled, every action reads as untouched.
/// </summary>
public sealed class InputRelay : Component
{
    static readonly PerRun<List<InputRelay>> all = new(() => []);

    readonly List<Route> routes = [];

    /// <summary>Stay with one kind of device. Keyboard and mouse are the only kind, so this changes nothing.</summary>
    public bool KeepsControlScheme { get; set; }

    internal static void DeliverAll()
    {
        var relays = all.Value;
        for (var i = 0; i < relays.Count; i++)
            Log.Guard(static relay => relay.Deliver(), relays[i]);
    }

    protected override void Wake()
    {
        all.Value.Add(this);
        foreach (var (name, action) in Assets.Get<InputBindings>(InputBindings.AssetName).actions)
        foreach (var component in SceneObject.Components)
            if (component.GetType().GetMethod("On" + name, [typeof(InputValue)]) is { } handler)
                routes.Add(new(action, handler.CreateDelegate<Action<InputValue>>(component)));
    }

    protected override void OnDestroyed() => all.Value.Remove(this);

    void Deliver()
    {
        foreach (var route in routes)
            route.Offer(IsRunning && !route.Source.IsClaimed ? route.Source.Value : default);
    }

    sealed record Route(InputAction Source, Action<InputValue> Handler)
    {
        InputValue last;

        public void Offer(InputValue value)
        {
            if (value != last)
                Handler(last = value);
        }
    }
}
