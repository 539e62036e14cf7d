namespace CinderHalt;

/// <summary>Fighting with whatever is in hand: the mouse keeps an enemy in the middle of the view, and E attacks.</summary>
public static class CombatDriving
{
    const float LongestFight = 60;

    /// <summary>Metres short of an enemy's middle that a clear shot needs to be clear, since its own body may stand on solid layers.</summary>
    const float ClearanceOfTheTarget = 0.5f;

    extension(Driver driver)
    {
        /// <summary>The shots left in the firearm in hand.</summary>
        public int Ammo => driver.Player.mover.Require<WeaponShooter>().GetAmmo();

        /// <summary>Goes for an enemy until it is dead, holding fire while something is in the way; throws when the player dies first or gets nowhere.</summary>
        public Driver Fight(EnemyBase enemy)
        {
            var deadline = Time.RealNow + LongestFight;
            while (enemy.IsAlive() && !enemy.isDead)
            {
                if (driver.Player.health.IsDead || Time.RealNow > deadline)
                    throw new InvalidOperationException(
                        $"{enemy} still has {enemy.currentHealth} hit points, and the player {driver.HitPoints}"
                    );
                _ =
                    driver.Player.currentInHand.value is not WeaponItemConfig ? driver.Hit(enemy)
                    : driver.HasClearShotAt(enemy) ? driver.Shoot(enemy)
                    : driver.AimAt(enemy);
            }
            return driver;
        }

        /// <summary>Whether nothing solid stands between the player's shoulder and an enemy, so that a shot would not be wasted.</summary>
        public bool HasClearShotAt(EnemyBase enemy)
        {
            var (from, to) = (driver.Player.cameraTarget.Position, enemy.Require<Collider>().Bounds.Center);
            var distance = Vector3.Distance(from, to);
            return !Physics.CastRay(
                from,
                (to - from) / distance,
                distance - ClearanceOfTheTarget,
                out _,
                Layers.Solid,
                Triggers.Ignore
            );
        }

        /// <summary>Closes in on an enemy, strikes once at it or at one that is in the way, and waits out the strike.</summary>
        public Driver Hit(EnemyBase enemy)
        {
            var reach = enemy.InteractableDistance * 0.9f;
            if (driver.DistanceTo(enemy.Transform.Position) > reach)
                driver.WalkTo(enemy, within: reach, hurry: true);
            var scheduler = driver.Player.mover.Require<AbilityScheduler>();
            driver.Face(enemy).Step(2);
            return driver.Target is IEnemy
                ? driver.Press(Key.E).WaitUntil(() => scheduler.CurrentCombat is null)
                : driver.WalkTo(enemy, within: reach / 2);
        }

        /// <summary>Puts the cross-hair on an enemy, taps the trigger, and waits out the kick or the reload.</summary>
        public Driver Shoot(EnemyBase enemy)
        {
            var weapon =
                (driver.Player.currentInHand.value as WeaponItemConfig)?.data
                ?? throw new InvalidOperationException("There is no firearm in hand");
            return driver
                .AimAt(enemy)
                .Press(Key.E, pause: weapon.fireRate)
                .WaitUntil(() => !driver.Player.IsReloading.value);
        }

        /// <summary>Follows an enemy with the view for a moment. Unlike a look, it does not wait for it to keep still.</summary>
        public Driver AimAt(EnemyBase enemy)
        {
            const int Frames = 8;
            var helm = new Helm(driver);
            for (var frame = 0; frame < Frames && !enemy.isDead; frame++)
                helm.Track(enemy.Require<Collider>().Bounds.Center);
            return driver;
        }
    }
}
