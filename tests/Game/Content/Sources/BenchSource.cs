namespace CinderHalt.Tests;

/// <summary>What the benches make, once they have been paid for.</summary>
public sealed class BenchSource : IItemSource
{
    public IEnumerable<ItemWay> Ways() =>
        from template in Assets.All<Template<BuildingPart>>()
        let part = template.Prototype
        let costs = part.m_ModelSettings.GetCurrentModelResources().Select(cost => cost.resourceConfig)
        from recipe in part.Get<BanchView>()?.receipts ?? []
        select new ItemWay(recipe.result, costs.Append(recipe.material));
}
