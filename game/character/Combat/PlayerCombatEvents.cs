/// <summary>Lands the player's melee strike, at the moment of its clip's event, on every enemy in front.</summary>
public sealed class PlayerCombatEvents : Component
{
    const float HitHeight = 0.8f;
    const float HitAhead = 0.6f;
    const float HitRadius = 1.1f;

    readonly List<Collider> struck = [];

    int defaultDamage = 20;
    float attackDistance = 3;
    LayerMask enemyLayer;

    /// <summary>A sphere before the character, drawn out forwards as far as the strike reaches.</summary>
    Volume HitVolume
    {
        get
        {
            var waist = Transform.Position + Vector3.Up * HitHeight;
            var farthest = MathF.Max(HitAhead, attackDistance - HitRadius);
            return Volume.Capsule(
                waist + Transform.Forward * HitAhead,
                waist + Transform.Forward * farthest,
                HitRadius
            );
        }
    }

    public void Init(int damage, float distance, LayerMask enemyLayers) =>
        (defaultDamage, attackDistance, enemyLayer) = (damage, distance, enemyLayers);

    /// <summary>The clip's moment of impact.</summary>
    public void AttackEvent() => MeleeAttack();

    public void MeleeAttack()
    {
        var hasHit = false;
        foreach (var collider in Physics.Overlap(HitVolume, struck, enemyLayer))
            if (collider.Get<IEnemy>() is { } enemy)
            {
                enemy.Damage(defaultDamage);
                hasHit = true;
            }
        if (hasHit)
            DamageWeaponItem();
    }

    public void DamageWeaponItem()
    {
        var slot = ServiceLocator.Resolve<UserInventoryService>()?.GetEquipSlot(SlotType.Weapon);
        slot?.inventory.DamageItem(slot);
    }

    protected override void Wake() => Require<Animator>().Listen(nameof(AttackEvent), AttackEvent);
}
