/// <summary>Announces one kind of event of the pointer trigger on its object.</summary>
public sealed class UIEventComponent : TaskComponentBase
{
    /// <summary>The kind.</summary>
    public PointerEventType eventType;

    protected override void Wake() => Get<PointerTrigger>()?.AddEvent(eventType, _ => TaskEvents.RaiseUIEvent(new(id)));
}
