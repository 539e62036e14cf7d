/// <summary>Which firearms a magazine fits.</summary>
public enum MagazineType
{
    Small,
    Big,
}

/// <summary>One reload of a firearm.</summary>
public class MagazineItemConfig : InventoryItemConfig
{
    /// <summary>Must match the firearm's magazine type.</summary>
    public MagazineType size;
}
