/*
 * Turns a placed part into a building site that is finished by deliveries. Wake makes a hidden
 * cover for each mesh and sends the part back to QUEUE whenever it becomes PLACED; Start restores
 * earlier deliveries from the part's m_Properties. Each interaction then takes one carried
 * resource, shows its covers and rewrites those properties. When nothing is missing, Complete
 * removes the covers and this component, and leaves the part PLACED.
 */
using static Zorveld.Features.Runtime.Buildings.Part.BuildingPart;

namespace Zorveld.Packages.Addons.AdvancedBuilding;

/// <summary>Keeps a placed part a tinted outline until its resources have been carried to it, one by one.</summary>
public sealed class BuildableObject : ConnectableComponent, IInteractable
{
    /// <summary>A solid copy is this much larger, so that it covers the tinted original.</summary>
    const float CoverScale = 1.025f;
    const char Separator = '|';

    /// <summary>What has to be brought, in the order in which it is used and saved.</summary>
    public RequiredResource[] m_RequiredResources = [];

    /// <summary>The label stands beside this.</summary>
    public Renderer? m_Renderer;

    /// <summary>
    /// Filled in Wake with an entry for each requirement, which MarkAdded relies on. The keys are
    /// compared by reference, so two requirements of the same type keep separate covers.
    /// </summary>
    readonly Dictionary<RequiredResource, List<MeshRenderer>> m_DuplicatedRenderers = [];

    public InteractableType InteractableType => InteractableType.BUILDABLE;

    BuildingPart m_BuildingPart => field ??= Require<BuildingPart>();

    public bool IsComplete() => Array.TrueForAll(m_RequiredResources, resource => resource.IsAdded);

    /// <summary>
    /// Each array entry stands for one unit: wood, wood, stone gives 2 for wood.
    /// </summary>
    public int GetResourceCount(string type) => m_RequiredResources.Count(resource => resource.m_ResourceType == type);

    public int GetCurrentResourceCount(string type) =>
        m_RequiredResources.Count(resource => resource.m_ResourceType == type && resource.IsAdded);

    /// <summary>Leaves an ordinary placed part.</summary>
    public void Complete()
    {
        foreach (var copy in m_DuplicatedRenderers.Values.SelectMany(copies => copies))
            copy.SceneObject.Destroy();
        // Must come before the change to PLACED, or the handler from Wake would turn the part back
        // to QUEUE.
        connections.DisconnectAll();
        m_BuildingPart.ChangeState(StateType.PLACED);
        LetPlayerThrough(false);
        RemoveFromObject();
    }

    protected override void Wake()
    {
        foreach (var resource in m_RequiredResources)
            m_DuplicatedRenderers[resource] = [.. resource.m_Meshes.Select(HiddenCover)];
        connections += m_BuildingPart.OnChangedStateEvent.Subscribe(state =>
        {
            // The change to QUEUE may raise the event again, but that state fails this test, so
            // the handler doesn't loop.
            if (state == StateType.PLACED)
                m_BuildingPart.ChangeState(StateType.QUEUE);
        });
        connections += InteractionController.Instance?.OnInteractedEvent.Subscribe(TakeDelivery);
        LetPlayerThrough(true);
    }

    protected override void Start()
    {
        if (m_BuildingPart is not { m_State: StateType.QUEUE, m_Properties: [_, ..] saved })
            return;
        // Entries are matched by position and the type in the text isn't compared, so reordering
        // m_RequiredResources would credit old deliveries to the wrong ones. "wood|True" counts as
        // delivered, "wood|False" doesn't.
        foreach (var (resource, property) in m_RequiredResources.Zip(saved))
            if (property.EndsWith($"{Separator}{true}", StringComparison.Ordinal))
                MarkAdded(resource);
        if (IsComplete())
            Complete();
    }

    MeshRenderer HiddenCover(MeshRenderer original)
    {
        var copy = original.Copy();
        copy.Enabled = false;
        var holder = new SceneObject(original.SceneObject.Name, copy)
            .Scaled(original.Transform.LocalScale * CoverScale)
            .Under(this);
        holder.Transform.SetPose(original.Transform.Position, original.Transform.Rotation);
        // Keeps the cover out of the part's preview rendering, which would otherwise treat it like
        // the original.
        m_BuildingPart.m_PreviewSettings.m_IgnoreRenderers.Add(copy);
        return copy;
    }

    void TakeDelivery(IInteractable target)
    {
        // The event reports interactions with other objects too.
        if (target != this || CarriableController.Instance is not { } carrier)
            return;
        // Picks the first open requirement that the carrier can meet, not simply the first open
        // one. With wood, wood, stone open and only stone carried, the third is filled.
        if (
            Array.Find(
                m_RequiredResources,
                resource => !resource.IsAdded && carrier.TopOf(resource.m_ResourceType) is not null
            )
            is not { } wanted
        )
            return;

        // Goes before the properties are written, so that they include this delivery. The whole
        // list is written each time, which keeps the positions that Start reads by.
        MarkAdded(wanted);
        m_BuildingPart.m_Properties =
        [
            .. m_RequiredResources.Select(resource => $"{resource.m_ResourceType}{Separator}{resource.IsAdded}"),
        ];
        m_BuildingPart.NoteChange();
        carrier.Remove(carrier.TopOf(wanted.m_ResourceType)!);
        if (IsComplete())
            Complete();
    }

    void MarkAdded(RequiredResource resource)
    {
        resource.IsAdded = true;
        m_DuplicatedRenderers[resource].ForEach(copy => copy.Enabled = true);
    }

    void LetPlayerThrough(bool passes)
    {
        // True lets the player walk through the unfinished part; false makes it solid again.
        // Without a tagged player nothing changes.
        if (Scene.FindTagged("Player")?.Get<Collider>() is { } player)
            m_BuildingPart.Colliders.ForEach(collider => Physics.IgnorePair(collider, player, passes));
    }

    /// <summary>One thing to bring.</summary>
    public sealed class RequiredResource
    {
        /// <summary>The resource.</summary>
        public string m_ResourceType = "";

        /// <summary>What turns solid when it has been brought.</summary>
        public MeshRenderer[] m_Meshes = [];

        public bool IsAdded { get; set; }
    }
}
