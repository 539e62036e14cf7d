/// <summary>Announces that the pick-up on its object has been collected, and lends it its id if it has none.</summary>
public sealed class ObjectCollectComponent : TaskComponentBase
{
    protected override void Wake()
    {
        if (!TryGet(out CollectableObject? pickUp))
        {
            Log.Error("Должен быть компонент CollectableObject с id");
            return;
        }
        if (pickUp.id.IsNullOrEmpty())
            pickUp.id = id;
        connections += pickUp.Uninteract.Subscribe(() => TaskEvents.CollectObjectEvent(new(id)));
    }
}
