namespace CinderHalt.Engine;

/// <summary>
/// A body that agents keep out of, though it is no agent itself: the player, say, or one who has fallen. It does not give
/// way, so an agent that finds itself inside it steps out by the whole overlap.
/// </summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>An agent this far above or below is on another floor, and passes.</summary>
    public const float Reach = 1.5f;

    /// <summary>Metres from its middle that agents keep clear, besides their own radius.</summary>
    public float radius = 0.35f;

    internal static ReadOnlySpan<NavigationObstacle> All => RunningSet<NavigationObstacle>.All;

    protected override void OnEnabled() => RunningSet<NavigationObstacle>.Add(this);

    protected override void OnDisabled() => RunningSet<NavigationObstacle>.Remove(this);
}
