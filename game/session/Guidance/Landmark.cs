/// <summary>The middle of a named place of the world, which tasks send the player to.</summary>
public sealed class Landmark : Component
{
    static readonly PerRun<Dictionary<string, Landmark>> all = new(() => []);

    /// <summary>The name that tasks know the place by.</summary>
    public string id = "";

    /// <summary>Within this many metres over the ground the player has arrived.</summary>
    public float radius = 30;

    public static Landmark? Named(string id) =>
        all.Value.TryGetValue(id, out var landmark) && landmark.IsAlive() ? landmark : null;

    public bool Holds(Vector3 point) => (point - Transform.Position).Flat.Length() < radius;

    protected override void Wake() => all.Value[id] = this;
}
