/// <summary>
/// Keeps the one action button for the fight while there is one, so that a tree or a dropped sack nearby never takes
/// a press that was meant for an enemy.
/// </summary>
public sealed class FightTargeting(PlayerBody body)
{
    /// <summary>The height at which something must stand between the two to keep them apart; fences are lower.</summary>
    const float WallHeight = 1.25f;

    /// <summary>With a firearm, an enemy this near is a fight wherever the player looks.</summary>
    const float CloseQuarters = 4;

    /// <summary>With a firearm, so is one within this many degrees of the view and this many metres.</summary>
    const float SightAngle = 20;
    const float SightDistance = 25;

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
        var surroundings = Volume.Sphere(Feet, HoldsFirearm ? SightDistance : CloseQuarters);
        foreach (var collider in Physics.Overlap(surroundings, nearby, enemies, Triggers.Ignore))
            if (collider.Get<InteractableObject>() is { } enemy && CanFight(enemy) && IsInTheOpen(enemy))
                return true;
        return false;
    }

    bool CanFight(InteractableObject enemy)
    {
        var way = enemy.Transform.Position - Feet;
        if (!HoldsFirearm)
            return way.Length() <= enemy.InteractableDistance;
        return way.Length() <= CloseQuarters || MathF.Abs(Maths.DeltaAngle(PlayerView.Yaw, way.Yaw)) <= SightAngle;
    }

    bool IsInTheOpen(InteractableObject enemy)
    {
        var lift = Vector3.Up * WallHeight;
        return !Physics.CastLine(Feet + lift, enemy.Transform.Position + lift, out _, Layers.Solid, Triggers.Ignore);
    }
}
