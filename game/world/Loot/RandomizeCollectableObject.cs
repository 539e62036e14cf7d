/// <summary>A pick-up that a <see cref="LootSpawner"/> puts down at random. It behaves like any other.</summary>
public sealed class RandomizeCollectableObject : CollectableObject;
