/// <summary>Does nothing.</summary>
public sealed class MobsSpawner : Component;
