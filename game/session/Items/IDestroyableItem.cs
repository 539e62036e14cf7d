/// <summary>An item definition whose instances wear out.</summary>
public interface IDestroyableItem
{
    /// <summary>The durability of a new instance.</summary>
    int Health { get; }
}
