using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

/// <summary>The game's types that saves may hold. A type is listed after the types of its members.</summary>
static class SaveRecords
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The list must be complete before any game code reads a save.")]
    internal static void Register()
    {
        SaveFormat.RegisterEnum<SlotType>();
        SaveFormat.Register(InventoryItemModel.SaveLayout());
        SaveFormat.Register(InventorySlot.SaveLayout());
        SaveFormat.Register(TaskInstance.SaveLayout());
        SaveFormat.Register(MarkData.SaveLayout());
        SaveFormat.Register(DropItemData.SaveLayout());
    }
}
