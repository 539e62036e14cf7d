/// <summary>Something in the persistent world, with a stable id that prefixes its save keys.</summary>
public class WorldObject : ConnectableComponent
{
    /// <summary>Set in the scene, or given by whoever places or restores the object.</summary>
    public string id = "";

    /// <summary>Called at the end of <see cref="Init"/>; one slot, replaced by each assignment.</summary>
    public Action<WorldObject>? onInit;

    /// <summary>Raised when the object is destroyed, after its own subscriptions have ended.</summary>
    public readonly EventList onDestroy = new();

    public virtual void Init(string id)
    {
        this.id = id;
        onInit?.Invoke(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        onDestroy.Invoke();
    }
}
