/// <summary>A template that a <see cref="LootSpawner"/> can put down, and how often it does against the others.</summary>
public sealed record WeightedLootPrefab(Template prefab, int weight = 1);
