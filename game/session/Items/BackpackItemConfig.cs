/// <summary>A bag that enlarges the backpack while it is equipped.</summary>
public class BackpackItemConfig : EquipmentItemConfig
{
    /// <summary>The slots that it adds.</summary>
    public int size;
}
