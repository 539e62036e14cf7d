namespace Zorveld.Packages.Addons.AdvancedBuilding;

/// <summary>The stack of things, all of one type, that the carrier holds.</summary>
public sealed class CarriableController : ConnectableComponent
{
    static readonly PerRun<CarriableController?> instance = new();

    /// <summary>What can be carried, and where.</summary>
    public CarriableSettings[] m_Carriables = [];

    /// <summary>Throws the top thing.</summary>
    public Key m_InputDropKey = Key.G;

    /// <summary>The forward speed of a throw.</summary>
    public float m_DropForce = 10;

    readonly List<CarriableObject> m_CurrentCarriables = [];

    public static CarriableController? Instance => instance.Value.IfAlive();

    public int CarriableCount => m_CurrentCarriables.Count;

    /// <summary>Empty while nothing is carried.</summary>
    public string m_CurrentType => m_CurrentCarriables is [var first, ..] ? first.m_CarriableType : "";

    public bool IsPickable(CarriableObject thing) =>
        m_Carriables
            .SelectMany(settings => settings.CarriableTypes)
            .Any(slot => slot.CarriableObject.m_CarriableType == thing.m_CarriableType);

    public bool IsFull(CarriableObject thing) => GetNextPosition(thing.m_CarriableType) is null;

    /// <summary>The slot that the next thing of a type would go into, if there is one left.</summary>
    public CarrySlot? GetNextPosition(string type) =>
        Array
            .Find(m_Carriables, settings => settings.ResourceType == type)
            ?.CarriableTypes.ElementAtOrDefault(CarriableCount);

    /// <summary>The thing of a type that was picked up last.</summary>
    public CarriableObject? TopOf(string type) => m_CurrentCarriables.FindLast(thing => thing.m_CarriableType == type);

    public void OnInteracted(IInteractable target)
    {
        if (target is not CarriableObject { IsCarried: false } thing || !IsPickable(thing) || IsFull(thing))
            return;
        if (CarriableCount > 0 && thing.m_CarriableType != m_CurrentType)
            return;
        thing.PickUp(GetNextPosition(thing.m_CarriableType)!);
        m_CurrentCarriables.Add(thing);
    }

    public void Drop(float force)
    {
        if (m_CurrentCarriables is not [.., var top])
            return;
        m_CurrentCarriables.Remove(top);
        top.Drop(Transform.DirectionToWorld(new(0, 1, force)));
    }

    /// <summary>Uses a thing up.</summary>
    public void Remove(CarriableObject thing)
    {
        m_CurrentCarriables.Remove(thing);
        thing.SceneObject.Destroy();
    }

    protected override void Wake() => instance.Value = this;

    protected override void Start() =>
        connections += InteractionController.Instance?.OnInteractedEvent.Subscribe(OnInteracted);

    protected override void Update()
    {
        if (Input.WasPressed(m_InputDropKey))
            Drop(m_DropForce);
    }
}
