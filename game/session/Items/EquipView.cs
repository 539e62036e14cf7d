/// <summary>An item as the player's hand shows it.</summary>
public class EquipView : ConnectableComponent
{
    /// <summary>The equipment slot that the view belongs to.</summary>
    public SlotType slotType;

    /// <summary>Where the left hand grips, for things held in both hands.</summary>
    public Transform? leftHandIKPoint;
}
