namespace CinderHalt.Engine;

/// <summary>Something that answers the pointer: it lightens when hovered, darkens when pressed and greys out when locked.</summary>
public class Control : UiComponent, IHoverTarget, IPressTarget
{
    const float HoverLight = 0.12f;
    const float PressedLight = -0.22f;
    const float LightRate = 28;

    bool hovered;

    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Interactable, and in no group that is locked.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
                if (node.Get<UiGroup>() is { Interactable: false })
                    return false;
            return Interactable;
        }
    }

    public virtual bool TakesPointer => true;

    /// <summary>How far it is drawn towards white (above 0) or black (below).</summary>
    internal float Light { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void Update()
    {
        var wanted =
            !Interactable ? 0
            : IsPressed ? PressedLight
            : hovered ? HoverLight
            : 0;
        if (wanted != Light)
            Light =
                MathF.Abs(wanted - Light) < 0.005f
                    ? wanted
                    : Maths.Lerp(Light, wanted, Maths.Decay(LightRate, Time.RealDelta));
    }
}
