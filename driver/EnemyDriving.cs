namespace CinderHalt;

/// <summary>Finds enemies, and stages their presence or their absence.</summary>
public static class EnemyDriving
{
    /// <summary>Stages a valley without guards or waves, restarts included, for a story that is about something else.</summary>
    public static T WithoutEnemies<T>(this T driver)
        where T : Driver
    {
        driver.Host.Restarted += RemoveEnemies;
        RemoveEnemies();
        return driver;
    }

    extension(Driver driver)
    {
        /// <summary>The living enemies that are switched on, nearest first.</summary>
        public List<EnemyBase> Enemies =>
            [
                .. Scene
                    .FindAll<EnemyBase>()
                    .Where(enemy => !enemy.isDead)
                    .OrderBy(enemy => driver.DistanceTo(enemy.Transform.Position)),
            ];

        /// <summary>Stages an enemy of a template straight ahead in the view, facing the player.</summary>
        public EnemyBase Spawn(string kind, float metresAhead) =>
            driver.Spawn(kind, driver.Position + driver.Player.cameraTarget.Forward.Flat.Normalized * metresAhead);

        /// <summary>Stages an enemy of a template on the ground nearest to a point, facing the player.</summary>
        public EnemyBase Spawn(string kind, Vector3 at)
        {
            var enemy = Assets
                .Get<Template<EnemyBase>>(kind)
                .Instantiate(at, Rotation.Look((driver.Position - at).Flat));
            driver.Step();
            return enemy;
        }
    }

    static void RemoveEnemies()
    {
        Scene.Find<DayNightController>()?.SceneObject.DestroyNow();
        foreach (var enemy in Scene.FindAll<EnemyBase>(includeInactive: true))
            enemy.SceneObject.DestroyNow();
    }
}
