/// <summary>A drop as it lies in the world. It sinks until it rests on something, and opens like a box.</summary>
public class BaseDropView : InteractableObject
{
    const float FallSpeed = 3;
    const float RestingGap = 0.1f;
    const float DeepestBurial = 20;

    protected DropItemData? _dropItemData;

    public virtual void Init(DropItemData drop)
    {
        _dropItemData = drop;
        Transform.Position = drop.localPosition.ToVector3();
    }

    public override void Interact()
    {
        if (_dropItemData?.InitInventory() is not { } contents)
            return;
        WindowManager.Instance.Show<BoxScreen>(screen =>
        {
            screen.Show(ServiceLocator.Resolve<UserInventoryService>().backpack, contents);
            screen.connections += screen.onClose.Subscribe(Uninteract.Invoke);
        });
    }

    protected override void FixedUpdate()
    {
        var position = Transform.Position;
        if (Physics.CastRay(position, Vector3.Down, RestingGap, out _, Layers.Solid, Triggers.Ignore))
            return;
        // What was dropped into a hillside comes up, or it would fall for ever.
        var above = position + Vector3.Up * DeepestBurial;
        Transform.Position = Physics.CastLine(above, position, out var surface, LayerMask.Of(Layers.Ground))
            ? surface.Point + Vector3.Up * (RestingGap / 2)
            : position + Vector3.Down * (FallSpeed * Time.FixedStep);
    }
}
