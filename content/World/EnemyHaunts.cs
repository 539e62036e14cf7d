/*
 * Places the valley's enemies. A haunt is a group of guards built in advance around a place, under
 * a large trigger whose ZombieZoneActivator is given them to manage. The waves are not tied to a
 * place: a DayNightController gets the spawner and the kind of enemy for the night. AddTo puts
 * three haunts, the waves and the Haven around the Halt into the scene.
 */
using static CinderHalt.Content.EnemyTemplates;

namespace CinderHalt.Content;

/// <summary>Where the enemies are: the guards of three places, and the waves that find the player anywhere.</summary>
static class EnemyHaunts
{
    /// <summary>Wide enough that nobody is seen to appear, and short of the Halt.</summary>
    const float WakingRadius = 58;

    /// <summary>
    /// Posts are given as kind, metres east and north of the middle of the place, and yaw. Keep
    /// them well inside WakingRadius: the farthest, at 21 east and 20 north in the village, is 29 m
    /// out, so a player who comes in at the edge is still 29 m away from it.
    /// </summary>
    public static void AddTo(ValleyScene valley)
    {
        valley.Add(
            Haunt(Place.Pinewood, (Dog, 4, 2, 60), (Dog, -18, -12, 200), (Dog, -16, 15, 300), (Dog, 9, -19, 120))
        );
        valley.Add(
            Haunt(
                Place.Village,
                (Idler, 2.5f, -1, 300),
                (Idler, -14, 2, 20),
                (Idler, 14, -19, 100),
                (Idler, 21, 20, 250),
                (Walker, -3, 10, 120),
                (Walker, 11, -3, 330)
            )
        );
        valley.Add(
            Haunt(
                Place.Depot,
                (Idler, -13, -9, 40),
                (Idler, 2, 15.5f, 260),
                (Idler, 15, -3.5f, 280),
                (Walker, 8, 10, 90),
                (Walker, 20, 5, 270),
                (Dog, 22, 11, 270)
            )
        );
        valley.Add(Waves());
        valley.Add(new SceneObject("Haven", new Haven { radius = Place.Halt.Radius }).At(Place.Halt.At(0, 0)));
    }

    static SceneObject Haunt(Place place, params (string Kind, float East, float North, float Yaw)[] posts)
    {
        // Made into a list because it is used twice below. A lazy query would build a second set
        // of enemies, and the activator would manage others than those in the scene.
        List<SceneObject> guards =
        [
            .. posts.Select(post =>
                new Spot(place.At(post.East, post.North), post.Yaw).Hold(Assets.Get<Template>(post.Kind).Build())
            ),
        ];
        // The object stays at the origin, so the centre of the sphere and the guards' spots can
        // both be given in the valley's coordinates.
        return new SceneObject(
            $"{place.Name} enemies",
            new SphereCollider
            {
                IsTrigger = true,
                Center = place.At(0, 0),
                Radius = WakingRadius,
            },
            new ZombieZoneActivator { managedZombies = [.. guards.Select(guard => guard.Require<EnemyBase>())] }
        ).OnLayer(Layers.Zone).WithChildren(guards);
    }

    static SceneObject Waves()
    {
        // The senses for dawn are read from the valley's own idler, so a change to that template
        // carries over to the waves.
        var valleysOwn = Assets.Get<Template<EnemyBase>>(Idler).Prototype;
        // Enemies of a wave appear in a ring 4.5 m wide that begins 1.5 m outside ZoneRadius.
        var spawner = new EnemySpawner
        {
            minSpawnRadius = ZoneRadius + 1.5f,
            spawnRadius = ZoneRadius + 6,
            dawnDetectionRadius = valleysOwn.detectionRadius,
            dawnRearDetectionRadius = valleysOwn.rearDetectionRadius,
        };
        var nights = new DayNightController
        {
            enemySpawner = spawner,
            enemy = Assets.Get<Template<EnemyBase>>(NightWalker),
        };
        return new SceneObject("Waves", spawner, nights);
    }
}
