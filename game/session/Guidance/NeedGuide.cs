/// <summary>
/// The first time that thirst or hunger runs low, points the way to the nearest water or food, once for each: the HUD
/// offers only an advertisement for them, and a newcomer need not know of the pump.
/// </summary>
public sealed class NeedGuide : ConnectableComponent
{
    /// <summary>The share of its maximum below which a vital runs low.</summary>
    public const float LowShare = 0.35f;

    // Made at the start, once the session's saves are there to read whether it has been shown.
    protected override void Start()
    {
        if (ServiceLocator.Resolve<GameData>() is not { } data)
            return;
        var thirst = new Need("Guide_Water_Shown", "guide.water", item => item.restoreThirstPoints > 0);
        var hunger = new Need("Guide_Food_Shown", "guide.food", item => item.restoreHungerPoints > 0);
        connections += data.thirst.Subscribe(level => thirst.Watch(level, StaticValues.maxThirst));
        connections += data.hunger.Subscribe(level => hunger.Watch(level, StaticValues.maxHunger));
    }

    sealed class Need(string savedAs, string hintKey, Func<HealthItemConfig, bool> meets)
    {
        readonly AutoSaver<bool> shown = new(savedAs);

        public void Watch(float level, float max)
        {
            if (shown.value || level > LowShare * max)
                return;
            // A task's way can wait; the onboarding's and any other cannot.
            if (
                ServiceLocator.Resolve<PlayerBody>() is not { } body
                || body.arrowPointer.Target is { } leading && Scene.Find<TaskGuide>()?.Leads(leading) != true
            )
                return;
            if (Nearest(body.mover.Transform.Position) is not { } source)
                return;
            body.arrowPointer.SetTarget(source.Transform, resetNear: true);
            MessageScreen.Toast(LocalizationManager.Translate(hintKey));
            shown.value = true;
        }

        CollectableObject? Nearest(Vector3 from) =>
            Scene
                .FindAll<CollectableObject>()
                .Where(pickUp => pickUp.item is HealthItemConfig item && meets(item))
                .MinBy(pickUp => Vector3.DistanceSquared(pickUp.Transform.Position, from));
    }
}
