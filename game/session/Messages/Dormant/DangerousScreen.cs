/// <summary>A warning window with no behaviour of its own.</summary>
public sealed class DangerousScreen : WindowBase;
