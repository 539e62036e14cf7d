namespace CinderHalt.Content;

/// <summary>Both runners, and everything in the world that Data/Onboarding.json names by id.</summary>
public static class OnboardingObjects
{
    public const string ScriptName = "FirstMorning";
    public const string FirstPart = "foundation";

    /// <summary>The pick-ups' ids prefix their save keys, so they must never change.</summary>
    public static readonly IReadOnlyList<string> PickUpIds = ["first-log", "first-stone"];

    const string FirstTool = "StoneAxe";

    /// <summary>More than the distance at which the arrow hides, so that the hand is on the button by then.</summary>
    const float PickUpReach = 2.3f;

    const float LookDegrees = 35;

    /// <summary>One who sets off without a look round is not held back. It must fall short of the zone round the log.</summary>
    const float StrideOffDistance = 4;

    static Vector3 LogPlace => Place.Halt.At(10.5f, -4.2f);
    static Vector3 StonePlace => Place.Halt.At(11.5f, -9.5f);
    static Vector3 BuildingSite => Valley.BuildingGround.At(3, 6);

    static PlayerBody Player => ServiceLocator.Resolve<PlayerBody>();

    public static void Register()
    {
        Assets.AddFile<OnboardingAsset>("", "Onboarding.json");
        WindowTemplates.Add<CutsceneScreen>(Arrival.Window);
    }

    /// <summary>The tutorial as it is set up, apart from the objects of a scene.</summary>
    public static TutorialRunner Tutorial() =>
        new()
        {
            tutorialCraft = Assets.Get<CraftConfig>(FirstTool),
            resourcesForCraft = SessionObjects.Amount(1, "Wood"),
            resourcesForCraft2 = SessionObjects.Amount(1, "Stone"),
            itemsForBuilding = SessionObjects.Amount(3, "Wood"),
            fuelRes = SessionObjects.Amount(3, "Coal"),
            targetProduct = Assets.Get<LocalProductData>("Rations"),
        };

    /// <summary>Names things in the valley and on the train, and gives the objects that must wake after those.</summary>
    public static SceneObject[] Build(SceneObject valley, SceneObject train)
    {
        var tutorial = Tutorial();
        tutorial.part = BuildingCatalogue.Prototype(FirstPart);
        tutorial.resources = [PickUp(PickUpIds[0], "Wood", LogPlace), PickUp(PickUpIds[1], "Stone", StonePlace)];
        tutorial.engineView = train.GetInChildren<EngineInteractableView>()!;
        valley.WithChildren(tutorial.resources.Select(pickUp => pickUp.SceneObject));

        Name(tutorial.engineView, "engine");
        Name(FirstTree(valley), "first-tree");
        Name(
            valley.GetAllInChildren<DialogInteractable>().Single(resident => resident.id == Stationmaster.Id),
            "stationmaster"
        );

        var runner = new OnboardingManager { onboarding = Assets.Get<OnboardingAsset>(ScriptName) };
        return
        [
            new("Onboarding", runner, new LongMorning()),
            new SceneObject("Tutorial", tutorial).WithChildren(
                Arrival.Build(),
                Zone("by-the-log", LogPlace, radius: 3),
                Zone("building-site", BuildingSite, radius: 3),
                Milestones(),
                Signposts.Build()
            ),
            GuideOverlay.Build(),
        ];
    }

    static void Name(Component thing, string id) => thing.SceneObject.Add(new DefaultComponent { id = id });

    static ResourceNode FirstTree(SceneObject valley) =>
        valley
            .GetAllInChildren<ResourceNode>()
            .Where(node => node.RequiredTool == ToolType.Axe)
            .MinBy(tree => Vector3.Distance(tree.Transform.Position, StonePlace))!;

    static CollectableObject PickUp(string id, string itemId, Vector3 place)
    {
        var pickUp = PickUps
            .Of(itemId)
            .At(place)
            .With(new ObjectCollectComponent { id = id })
            .Require<CollectableObject>();
        pickUp.id = id;
        pickUp.SetInteractDistance(PickUpReach);
        return pickUp;
    }

    static SceneObject Zone(string id, Vector3 place, float radius) =>
        new SceneObject(
            id,
            new SphereCollider { Radius = radius, IsTrigger = true },
            new TriggerZone { triggerLayers = LayerMask.Of(Layers.Player) },
            new DefaultComponent { id = id }
        )
            .At(place)
            .OnLayer(Layers.Zone);

    static SceneObject Milestones() =>
        new(
            "Milestones",
            Milestone("looked-round", HasLookedRound),
            Milestone(
                "axe-equipped",
                () =>
                    ServiceLocator
                        .Resolve<UserInventoryService>()
                        .equipped.HasItem(Assets.Get<InventoryItemConfig>(FirstTool), 1)
            ),
            Milestone("fire-lit", () => ServiceLocator.Resolve<TrankModel>().FireEnabled()),
            Milestone("windows-closed", () => WindowManager.Instance.Top is HUDScreen)
        );

    static MilestoneComponent Milestone(string id, Func<bool> isReached) => new() { id = id, isReached = isReached };

    static bool HasLookedRound() =>
        MathF.Abs(Maths.DeltaAngle(Valley.Spawn.Yaw, Player.cameraTarget.Forward.Yaw)) > LookDegrees
        || Vector3.Distance(Player.mover.Transform.Position, Valley.Spawn.Position) > StrideOffDistance;
}
