/// <summary>Has no behaviour.</summary>
public sealed class InventoryScreen : Component;

/// <summary>Has no behaviour.</summary>
public sealed class EquipmentPanel : Component;
