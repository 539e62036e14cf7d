/// <summary>Decides what the player can use just now, outlines it, and lends it the action button.</summary>
public sealed partial class InteractionsController : ConnectableComponent
{
    public const string TakeTrigger = "Take";

    /// <summary>Seconds from the start of the take animation until the hand is on the item.</summary>
    public const float TakeDelay = 0.5f;

    const float FootProbeHeight = 0.5f;

    static readonly int TakeAnimationHash = Animator.Id(TakeTrigger);

    /// <summary>Where interactables are looked for. Anything else on these layers hides them.</summary>
    public LayerMask interactableLayers = LayerMask.All;

    /// <summary>What else hides them from the view and from a tap: scenery, rock, the ground and built parts.</summary>
    public LayerMask sightBlockers = Layers.Solid;

    /// <summary>Where the target's outline shows.</summary>
    public OutlineMode mode = OutlineMode.All;

    /// <summary>The length of the capsule along the view in which candidates lie.</summary>
    public float detectorLenght = 20;

    /// <summary>The radius of that capsule.</summary>
    public float detectorRadius = 8;

    /// <summary>The outline's width.</summary>
    public float width = 4.5f;

    /// <summary>The outline's colour, for a target that has none of its own.</summary>
    public Color color = Color.Hex(0xFFEB04);

    /// <summary>Has the action button; the one on show when not set.</summary>
    public HUDScreen? HUD;

    Connections highlightConnections = new();
    PlayerBody? body;
    CameraVolumeDetector<InteractableObject>? detector;
    InteractableObject? currentHighlighted;
    Action? usePick;
    bool _isInteractingNow;

    public Camera? playerCamera => body.IfAlive()?.bodyCamera;

    /// <summary>What the action button would use.</summary>
    public InteractableObject? Pick => detector?.GetCurrentDetected();

    Vector3 Feet => body!.mover.Transform.Position;

    public void Init(PlayerBody playerBody)
    {
        body = playerBody;
        var fight = new FightTargeting(body);
        detector = new(() => View().Position, () => View().Forward, body.lookPoint)
        {
            Radius = detectorRadius,
            Length = detectorLenght,
            DetectionMask = interactableLayers,
            SightBlockers = sightBlockers,
            IsValidFunc = candidate =>
                candidate is { Enabled: true, interactable: true } && IsInReach(candidate) && fight.Allows(candidate),
        };
        usePick = () => OnWorldObjectClicked(Pick, needHighlight: false);
        connections += detector.OnEnter.Subscribe(Highlight);
        connections += detector.OnExit.Subscribe(Unhighlight);
        if (HUD.IfAlive() is not { active: true })
            HUD = WindowManager.Instance.GetOpenedWindow<HUDScreen>();

        Transform View() => (Camera.Main ?? playerBody.bodyCamera).Transform;
    }

    protected override void FixedUpdate()
    {
        if (playerCamera.IsAlive())
            detector!.Update();
    }

    protected override void Update()
    {
        if (!playerCamera.IsAlive())
            return;
        OnWorldObjectClicked(TappedObject(), needHighlight: true);
        SetNearInteract(Pick);
    }

    bool IsInReach(InteractableObject target) =>
        Vector3.Distance(target.Transform.Position, Feet) <= target.InteractableDistance && !IsPlayerStandingOn(target);

    bool IsPlayerStandingOn(InteractableObject target)
    {
        var probe = Vector3.Up * FootProbeHeight;
        return Physics.CastLine(Feet + probe, Feet - probe, out var hit, interactableLayers, Triggers.Ignore)
            && hit.Collider.GetInParents<InteractableObject>() == target;
    }

    void Highlight(InteractableObject target)
    {
        if (BuildingPlacer.Instance is { IsBuilding: true })
            return;

        var outline = target.GetOrAddComponent<Outline>();
        if (body!.arrowPointer.CurrentOutline == outline)
            body.arrowPointer.DisableOutline();
        (outline.Enabled, outline.Mode, outline.Width) = (true, mode, width);
        outline.Color = target.HighlightOverride == default ? color : target.HighlightOverride;
        highlightConnections += target.onDestroy.Subscribe(() =>
        {
            outline.Enabled = false;
            highlightConnections.DisconnectAll();
        });
        target.OnHighlighted();
        currentHighlighted = target;
    }

    void Unhighlight(InteractableObject target)
    {
        highlightConnections.DisconnectAll();
        target.OnUnHighlighted();
        body!.arrowPointer.EnableOutline();
        target.GetOrAddComponent<Outline>().Enabled = false;
        currentHighlighted = null;
    }

    void SetNearInteract(InteractableObject? pick)
    {
        if (pick is not null && IsPlayerStandingOn(pick))
            pick = null;
        HUD?.SetTempInteractiveIcon(pick?.interactiveIcon);
        HUD?.SetTempInteractiveEvent(pick is null ? null : usePick);
    }

    void OnWorldObjectClicked(InteractableObject? target, bool needHighlight)
    {
        if (_isInteractingNow || target is not { IsRunning: true } || IsPlayerStandingOn(target))
            return;
        if (needHighlight && target != currentHighlighted)
            return;
        if (target is IPickUp)
            Take(target);
        else
            target.Interact();
    }

    void Take(InteractableObject pickUp)
    {
        _isInteractingNow = true;
        body!.animatorComponent.SetTrigger(TakeAnimationHash);
        Tween.Delay(
            TakeDelay,
            () =>
            {
                _isInteractingNow = false;
                if (pickUp.IsRunning)
                    pickUp.Interact();
            }
        );
    }
}
