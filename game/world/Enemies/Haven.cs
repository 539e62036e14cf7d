/// <summary>
/// The ground round the spawn, where a player comes back to life: an enemy may chase the player into it, but never
/// stays there once it has lost them, nor once a night that brought it is over.
/// </summary>
public sealed class Haven : Component
{
    static readonly PerRun<Haven?> current = new();

    /// <summary>In metres from the object's position, over the ground.</summary>
    public float radius = 30;

    /// <summary>Whether a point lies in the haven of this run, if it has one.</summary>
    public static bool Contains(Vector3 point) =>
        current.Value.IfAlive() is { } haven && (point - haven.Transform.Position).Flat.Length() < haven.radius;

    /// <summary>Sends an enemy that stands in the haven out of it.</summary>
    public static void Clear(EnemyBase enemy)
    {
        if (current.Value.IfAlive() is { } haven && Contains(enemy.Transform.Position))
            enemy.WithdrawFrom(haven.Transform.Position, haven.radius);
    }

    protected override void Wake() => current.Value = this;
}
