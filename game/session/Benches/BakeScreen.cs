/// <summary>The window that benches open.</summary>
public sealed class BakeScreen : BenchScreen;
