namespace CinderHalt.Content;

/// <summary>How a clip travels to a key from the one before.</summary>
public enum Timing
{
    /// <summary>Through the keys without stopping, easing only where a movement turns back or rests.</summary>
    Flow,

    /// <summary>Gathers speed and arrives at its fastest: a blow, a fall.</summary>
    Strike,

    /// <summary>Leaves at its fastest and comes to rest: a recoil, a landing.</summary>
    Settle,

    /// <summary>At one speed all the way.</summary>
    Steady,
}
