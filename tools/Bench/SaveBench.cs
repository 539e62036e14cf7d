/*
 * Returns actions that change a saved number or raise the events of a filled inventory's slots,
 * with creation and filling done beforehand.
 */
namespace CinderHalt.Tools;

/// <summary>What one change costs on its way to a real folder.</summary>
static class SaveBench
{
    [Benchmark("saving a number", MayAllocate = true)]
    static Action Number(BenchWorld world)
    {
        var seconds = new AutoSaver<float>("seconds");
        return () => seconds.value++;
    }

    [Benchmark("saving a full inventory of 24 slots", MayAllocate = true)]
    static Action Inventory(BenchWorld world)
    {
        var box = new InventoryInstance("box", 24);
        box.AddItem(Assets.Get<InventoryItemConfig>("StoneAxe").ToModel(24));
        // Only the slots' events are raised; the call itself moves no items.
        return box.Slots.InvokeEvents;
    }
}
