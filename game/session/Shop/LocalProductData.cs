/// <summary>An offer that costs nothing and can be claimed once.</summary>
public sealed class LocalProductData : BaseProductData
{
    /// <summary>The name on its card, or that name's text key. It begins the save key, so it must never change.</summary>
    public new string Name = "";

    public string SaveKey => Name + id;

    /// <summary>Called once the configuration has loaded; a local offer has nothing to prepare.</summary>
    public void Init() { }

    public override List<Reward> GetRewards() => rewards;

    public override bool IsPurchased() => LayeredSaves.TryLoad(SaveKey, SaveLayer.Default, out bool claimed) && claimed;

    public override void Purchase()
    {
        LayeredSaves.Set(SaveKey, true);
        onProductPurchased.Invoke();
    }
}
