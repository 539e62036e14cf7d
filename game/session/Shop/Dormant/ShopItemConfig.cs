/// <summary>A named bundle of items, which no shop lists.</summary>
public sealed record ShopItemConfig(Sprite? icon, string name, List<ItemCount> items);
