/// <summary>The engine as the player meets it: it opens the fuel window, and smokes and sounds while its fire burns.</summary>
public sealed class EngineInteractableView : InteractableObject
{
    /// <summary>The fire and smoke.</summary>
    public required RunningEffects particle;

    /// <summary>The firebox.</summary>
    public required TrankView Trank;

    /// <summary>The metres within which something counts as near the engine.</summary>
    public int range;

    /// <summary>Raised when the model has been made.</summary>
    public readonly EventList<EngineModel> onInited = new();

    EngineModel model = null!;

    public EngineModel Model => model;

    public bool ObjectInRange(Transform other) => (other.Position - Transform.Position).Flat.Length() <= range;

    public override void Interact()
    {
        base.Interact();
        OpenWindow<FuelScreen>()?.Show(ServiceLocator.Resolve<TrankModel>());
    }

    protected override void Start()
    {
        base.Start();
        var audioSourceEngine = Require<SoundSource>();
        model = new(id);
        onInited.Invoke(model);
        connections += ServiceLocator
            .Resolve<AudioService>()
            .IsMuted.SubscribeAndInvoke(muted => audioSourceEngine.Muted = muted);
        connections += Trank.Model.FireEnabledReactive.SubscribeAndInvoke(burning =>
        {
            particle.Show(burning);
            audioSourceEngine.Enabled = burning;
        });
        ServiceLocator.RegisterSingleton(this);
    }
}
