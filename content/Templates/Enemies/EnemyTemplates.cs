namespace CinderHalt.Content;

/// <summary>The kinds of enemy. All outrun a walking player and none a sprinting one.</summary>
public static class EnemyTemplates
{
    public const string Walker = "Walker";
    public const string Idler = "Idler";
    public const string Dog = "Dog";

    /// <summary>What the waves are made of: it rises from the ground and needs no sight of the player to hunt them.</summary>
    public const string NightWalker = "NightWalker";

    /// <summary>How near the player must come for an enemy to be heard, and to look out for them.</summary>
    public const float ZoneRadius = 13;

    const float HuntingRange = 40;

    public static void Register() =>
        Assets.Add(
            "Enemies",
            (Template[])
                [
                    new Template<EnemyBase>(Walker, () => Zombie(ZombieType.Walker, ZombieClips.Graph).SceneObject),
                    new Template<EnemyBase>(Idler, () => Zombie(ZombieType.Idler, ZombieClips.Graph).SceneObject),
                    new Template<EnemyBase>(NightWalker, BuildNightWalker),
                    new Template<EnemyBase>(Dog, BuildDog),
                ]
        );

    static ZombieHuman Zombie(ZombieType type, AnimatorGraph graph)
    {
        var zombie = new ZombieHuman
        {
            zombieType = type,
            maxHealth = 75,
            walkSpeed = ZombieClips.WalkSpeed,
            chaseSpeed = ZombieClips.RunSpeed,
            playerTriggerZone = Zone(),
            detectionRadius = 18,
            fieldOfViewAngle = 150,
            rearDetectionRadius = 4,
            needCheckObstacles = false,
            attackDistance = 1.4f,
            attackCooldown = 1.8f,
            attackDamage = 14,
            drops = Items("Cloth", "Scrap"),
            dropChance = 0.6f,
        };
        var body = new SceneObject(
            "Zombie",
            zombie,
            new CapsuleCollider
            {
                Center = new(0, 0.9f, 0),
                Radius = 0.36f,
                Height = 1.8f,
            }
        );
        HumanRig.AddTo(body, ZombieModels.Looks.GetRandom()!, graph);
        EnemyParts.Fit(zombie, Sounds.ZombieGroans, woundHeight: 1.25f, ZombieClips.Roar);
        return zombie;
    }

    // As an idler it keeps to its grave until the spawner sends it off, for the wave's ring lies outside its zone.
    static SceneObject BuildNightWalker()
    {
        var zombie = Zombie(ZombieType.Idler, ZombieClips.RisingGraph);
        zombie.detectionRadius = zombie.rearDetectionRadius = HuntingRange;
        // They come singly, so each must last long enough to land a blow.
        (zombie.maxHealth, zombie.attackCooldown) = (100, 1.6f);
        return zombie.SceneObject.WithChildren(EnemyParts.ThrownEarth());
    }

    static SceneObject BuildDog()
    {
        var dog = new ZombieDog
        {
            maxHealth = 50,
            walkSpeed = DogClips.WalkSpeed,
            chaseSpeed = DogClips.RunSpeed,
            rotationSpeed = 7,
            playerTriggerZone = Zone(),
            detectionRadius = 16,
            fieldOfViewAngle = 160,
            rearDetectionRadius = 6,
            attackDistance = 1.35f,
            attackArcAngle = 100,
            attackCooldown = 1.5f,
            attackDamage = 8,
            wanderRadius = 7,
            idleTime = 4,
            drops = Items("RawMeat"),
            dropChance = 1,
        };
        var body = new SceneObject(
            Dog,
            dog,
            new CapsuleCollider
            {
                Center = new(0, 0.5f, 0.1f),
                Radius = 0.42f,
                Height = 1,
            }
        );
        Figure.AddTo(body, DogModel.Looks.GetRandom()!, DogClips.Graph);
        EnemyParts.Fit(dog, Sounds.DogGrowls, woundHeight: 0.65f, DogClips.Bark, DogClips.Whimper);
        return body;
    }

    static TriggerZone Zone() =>
        new SceneObject("Zone", new SphereCollider { IsTrigger = true, Radius = ZoneRadius })
            .OnLayer(Layers.Zone)
            .Add(new TriggerZone { triggerLayers = LayerMask.Of(Layers.Player) });

    static List<InventoryItemConfig> Items(params string[] ids) =>
        [.. ids.Select(id => Assets.Get<InventoryItemConfig>(id))];
}
