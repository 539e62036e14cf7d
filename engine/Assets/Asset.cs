namespace CinderHalt.Engine;

/// <summary>Something in the <see cref="Assets"/> catalogue. Data files refer to an asset by its name.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
