/// <summary>What a slot is for. Any type but <see cref="None"/> accepts only items that list it. Saves hold the numbers.</summary>
public enum SlotType
{
    None = 0,
    Fast = 1,
    Backpack = 2,
    Weapon = 3,
    Fuel = 4,
}
