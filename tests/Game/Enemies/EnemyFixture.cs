using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The player in the middle of a floor that enemies can walk on.</summary>
public abstract class EnemyFixture : PlayerFixture
{
    protected EnemyFixture() =>
        Scene.Add(
            "Surface",
            new NavigationSurface
            {
                area = new Bounds(new(-60, 0, -60), new(60, 30, 60)),
                scenery = Layers.Solid & ~LayerMask.Of(Layers.Hurdle),
                hurdles = LayerMask.Of(Layers.Hurdle),
            }
        );

    protected int Wounds => Body.health.MaxHP - Game.HitPoints;

    /// <summary>An enemy to the north of the player, who leaves no loot; at a yaw of 180 it faces them.</summary>
    protected static EnemyBase Place(string kind, float north, float yaw = 180, Action<EnemyBase>? tune = null)
    {
        var enemy = Assets.Get<Template>(kind).Build().At(0, FloorHeight, north).Turned(yaw).Require<EnemyBase>();
        enemy.drops = [];
        tune?.Invoke(enemy);
        Scene.Add(enemy.SceneObject);
        return enemy;
    }

    protected float DistanceTo(EnemyBase enemy) => Game.DistanceTo(enemy.Transform.Position);

    /// <summary>How far the enemy has come from where it is after a time.</summary>
    protected float Travel(EnemyBase enemy, float seconds)
    {
        var start = enemy.Transform.Position;
        Game.Wait(seconds);
        return (enemy.Transform.Position - start).Flat.Length();
    }
}
