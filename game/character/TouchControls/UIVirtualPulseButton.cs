/// <summary>An on-screen button that counts as held for one frame, for the abilities that toggle while their input is on.</summary>
public sealed class UIVirtualPulseButton : UiComponent, IPressTarget
{
    /// <summary>Raised with true when pressed, and with false once that frame's updates have run.</summary>
    public readonly EventList<bool> buttonStateOutputEvent = new();

    bool isOn;

    public void OnPointerDown(PointerEvent pointer) => buttonStateOutputEvent.Invoke(isOn = true);

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void LateUpdate()
    {
        if (isOn)
            buttonStateOutputEvent.Invoke(isOn = false);
    }
}
