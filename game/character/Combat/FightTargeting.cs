/// <summary>
/// Keeps the one action button for the fight while there is one, so that a tree or a dropped sack nearby never takes
/// a press that was meant for an enemy.
/// </summary>
public sealed class FightTargeting(PlayerBody body)
{
    /// <summary>The height at which something must stand between the two to keep them apart; fences are lower.</summary>
    const float WallHeight = 1.25f;

    /// <summary>With a firearm, an enemy that comes for the player is a fight from this near.</summary>
    const float CloseQuarters = 4;

    static readonly LayerMask enemies = LayerMask.Of(Layers.Enemy);

    readonly List<Collider> nearby = [];

    Vector3 Feet => body.mover.Transform.Position;

    bool HoldsFirearm => AbstractCombat.IsShootingWeapon(body.currentInHand.value);

    /// <summary>Whether something in reach may become the target. The button fires only while there is none.</summary>
    public bool Allows(InteractableObject candidate)
    {
        if (candidate is IEnemy)
            return !HoldsFirearm && IsInTheOpen(candidate);
        return !body.BodyRotateToCamera && !IsThreatened();
    }

    bool IsThreatened()
    {
        var surroundings = Volume.Sphere(Feet, CloseQuarters);
        foreach (var collider in Physics.Overlap(surroundings, nearby, enemies, Triggers.Ignore))
            if (
                collider.Get<InteractableObject>() is { interactable: true } enemy
                && IsThreat(enemy)
                && IsInTheOpen(enemy)
            )
                return true;
        return false;
    }

    /// <summary>
    /// One that can strike the player, or, with a firearm, one that comes for them from near by. Another in view or
    /// passing by leaves the button to what is in reach, until it comes for the player.
    /// </summary>
    bool IsThreat(InteractableObject enemy)
    {
        var distance = Vector3.Distance(enemy.Transform.Position, Feet);
        return distance <= enemy.InteractableDistance || HoldsFirearm && enemy is EnemyBase { IsAggroed: true };
    }

    bool IsInTheOpen(InteractableObject enemy)
    {
        var lift = Vector3.Up * WallHeight;
        return !Physics.CastLine(Feet + lift, enemy.Transform.Position + lift, out _, Layers.Solid, Triggers.Ignore);
    }
}
