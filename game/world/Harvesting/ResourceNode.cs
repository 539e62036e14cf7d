/// <summary>How a resource node reacts to a strike.</summary>
public enum HarvestAnimation
{
    None,
    ShakePosition,
    ShakeRotation,
}

/// <summary>A tree, rock or the like, which yields its item after a few strikes of the right tool.</summary>
public class ResourceNode : InteractableObject
{
    const float ShakeSeconds = 0.3f;
    const float ShakeMetres = 0.2f;
    const float ShakeDegrees = 15;
    const float FlightStartHeight = 1;
    const float OverflowHeight = 3;

    /// <summary>Its reaction to a strike.</summary>
    public HarvestAnimation harvestAnimation = HarvestAnimation.ShakePosition;

    /// <summary>What it takes and gives.</summary>
    public required ResourceType resourceType;

    /// <summary>How near its pivot the player must be to use it, and stay to strike it.</summary>
    public float interactRange = 2;

    /// <summary>How many whole metres to each side what it yields may appear.</summary>
    public int dropSpawnRange = 3;

    /// <summary>Raised at every strike, for what is seen of it.</summary>
    public readonly EventList OnStrikeEvent = new();

    /// <summary>Raised when it has been harvested out, just before it is hidden.</summary>
    public readonly EventList OnCompleteEvent = new();

    /// <summary>The strikes that are left. They are not saved.</summary>
    public int currentHP { get; private set; }

    public ToolType RequiredTool => resourceType.requiredTool;
    public InventoryItemConfig? ResourceItem => resourceType?.ItemConfig;
    public string GetResourceName => resourceType.resourceName;
    public float InteractRange => interactRange;
    public override float InteractableDistance => interactRange;

    public bool CanHarvest(ToolType toolType) => toolType == RequiredTool;

    /// <summary>Raises no interacted event.</summary>
    public override void Interact() => ServiceLocator.Resolve<PlayerBody>()?.harvesting?.TryHarvest(this);

    /// <summary>Takes one strike.</summary>
    public virtual void Harvest()
    {
        ServiceLocator.Resolve<AudioService>().Play(GetResourceName, Transform.Position);
        DoHarvestAnimation();
        OnStrikeEvent.Invoke();
        if (--currentHP > 0)
            return;
        SpawnDrops();
        OnCompleteEvent.Invoke();
        Destroy();
        SceneObject.SetActive(false);
        currentHP = resourceType.hitPoints;
    }

    /// <summary>A node gets its saved state through <see cref="InteractableObject.Init"/> alone.</summary>
    protected override void Start() => currentHP = resourceType.hitPoints;

    protected virtual void DoHarvestAnimation()
    {
        // A shake ends where it began, so one that began in the middle of another would leave the node askew.
        Tween.KillAll(Transform, complete: true);
        if (harvestAnimation == HarvestAnimation.ShakePosition)
            Transform.ShakePosition(ShakeSeconds, ShakeMetres);
        else if (harvestAnimation == HarvestAnimation.ShakeRotation)
            Transform.ShakeRotation(ShakeSeconds, ShakeDegrees);
    }

    protected virtual void SpawnDrops()
    {
        if (ResourceItem is not { } item)
            return;
        var backpack = ServiceLocator.Resolve<UserInventoryService>().backpack;
        for (var unit = 0; unit < resourceType.dropCount; unit++)
            if (backpack.AddItem(item))
                FlyingItem.Launch(item, PointNearby(2 * dropSpawnRange, FlightStartHeight));
            else
                ServiceLocator
                    .Resolve<DropService>()
                    .DropItem(item.ToModel(), PointNearby(dropSpawnRange, OverflowHeight), isOutside: true);
    }

    Vector3 PointNearby(int range, float height) =>
        Transform.Position + new Vector3(Rng.Range(-range, range), height, Rng.Range(-range, range));
}
