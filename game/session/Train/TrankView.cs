/// <summary>Owns the firebox and burns its fuel, for as long as the game runs.</summary>
public sealed class TrankView : InteractableObject
{
    /// <summary>Runs once whenever the firebox runs dry.</summary>
    public Action? onProgressEnd;

    TrankModel model = null!;

    public TrankModel Model => model;

    public IReadOnlyReactive<float> MaxProgress => model.maxProgress;

    public IReadOnlyReactive<bool> IsEmpty => model.currentProgress.Func(seconds => seconds <= 0);

    public override void Interact() => WindowManager.Instance.Show<FuelScreen>()?.Show(model);

    protected override void Wake()
    {
        model = new(id);
        ServiceLocator.RegisterSingleton(model);
        connections += model.trank.Slots.SubscribeAndInvoke(_ => StokeIfBurntOut());
    }

    protected override void Update()
    {
        model.currentProgress.value -= Time.Delta;
        StokeIfBurntOut();
    }

    void StokeIfBurntOut()
    {
        if (model.currentProgress.value <= 0)
            model.TakeFuel(onProgressEnd);
    }
}
