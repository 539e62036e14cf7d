/// <summary>An on-screen button that reports being held as well as being clicked.</summary>
public sealed class UIVirtualButton : UiComponent, IPressTarget, IClickTarget
{
    /// <summary>Raised with true when pressed and false when released.</summary>
    public readonly EventList<bool> buttonStateOutputEvent = new();

    public readonly EventList buttonClickOutputEvent = new();

    public void OnPointerDown(PointerEvent pointer) => OutputButtonStateValue(true);

    public void OnPointerUp(PointerEvent pointer) => OutputButtonStateValue(false);

    public void OnPointerClick(PointerEvent pointer) => OutputButtonClickEvent();

    public void OutputButtonStateValue(bool state) => buttonStateOutputEvent.Invoke(state);

    public void OutputButtonClickEvent() => buttonClickOutputEvent.Invoke();
}
