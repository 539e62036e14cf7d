/// <summary>Something that the shop offers.</summary>
public abstract class BaseProductData : Asset
{
    /// <summary>Part of the key under which a purchase is saved.</summary>
    public string id = "";

    /// <summary>Its picture; the cards show the rewards instead.</summary>
    public Sprite? icon;

    /// <summary>What it gives.</summary>
    public List<Reward> rewards = [];

    /// <summary>Raised when it is claimed. Whoever shows the product pays the rewards.</summary>
    public readonly EventList onProductPurchased = new();

    public abstract void Purchase();

    public abstract bool IsPurchased();

    public abstract List<Reward> GetRewards();
}
