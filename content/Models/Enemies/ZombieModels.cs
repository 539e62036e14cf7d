/*
 * Describes five villagers as variations on one corpse and builds their meshes when they are first
 * asked for. Each description copies the corpse and overrides what sets that person apart, so a
 * change to the corpse reaches whoever doesn't replace that value.
 */
namespace CinderHalt.Content;

/// <summary>The people of the valley, as they are now.</summary>
public static class ZombieModels
{
    /// <summary>
    /// Only a base, not one of the looks. The five keep its shirt and boots, while its skin shows
    /// just on the farmer and the porter, as the others bring their own.
    /// </summary>
    static readonly Person corpse = new()
    {
        Undead = true,
        Skin = Palette.UndeadSkin,
        Shirt = Palette.Sand,
        Boots = Palette.Bark,
    };

    static readonly Person farmer = corpse with
    {
        Hat = Hat.Brimmed,
        HatColor = Palette.Straw.Shade(0.85f),
        Coat = Palette.Earth,
        Trousers = Color.Hex(0x4A5A6B),
        LongCoat = true,
        Seed = 2,
    };

    static readonly Person miller = corpse with
    {
        Skin = Color.Hex(0x8A9E78),
        HairStyle = HairStyle.Bald,
        Coat = Color.Hex(0xA39C88),
        Trousers = Palette.DarkTimber,
        Paunch = 0.09f,
        Seed = 3,
    };

    static readonly Person porter = corpse with
    {
        Hat = Hat.Peaked,
        HatColor = Color.Hex(0x3A4660),
        Coat = Color.Hex(0x56648A),
        Hair = Palette.Steel,
        Beard = Beard.Moustache,
        Seed = 4,
    };

    static readonly Person woodcutter = corpse with
    {
        Skin = Color.Hex(0x7F9A83),
        HairStyle = HairStyle.Shaggy,
        Hair = Palette.Coal,
        Beard = Beard.Short,
        Coat = Color.Hex(0x86483C),
        Seed = 5,
    };

    static readonly Person clerk = corpse with
    {
        Skin = Color.Hex(0x86A094),
        HairStyle = HairStyle.Shaggy,
        Hair = Palette.Rock,
        Coat = Color.Hex(0x75608A),
        Scarf = Palette.Autumn.Shade(0.75f),
        LongCoat = true,
        Paunch = -0.03f,
        Seed = 6,
    };

    /// <summary>
    /// The meshes are built once and then shared, in the order of this array, which decides the
    /// index of each look.
    /// </summary>
    public static IReadOnlyList<Mesh> Looks =>
        field ??= [.. new[] { farmer, miller, porter, woodcutter, clerk }.Select(person => person.Build())];
}
