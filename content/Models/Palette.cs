/*
 * Holds the shared base colours as read-only fields, written as 0xRRGGBB. Model code takes them as
 * they are or derives tones with Shade and Lerp, so changing one value shifts the derived tones as
 * well and can show up in unrelated models. Colours that belong to a single group of models may
 * live beside them instead, as the berry and meat tones do.
 */
namespace CinderHalt.Content;

/// <summary>The colours that every model is painted from.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7FA650);
    public static readonly Color DryGrass = Color.Hex(0xA9B258);
    public static readonly Color Moss = Color.Hex(0x5C8648);
    public static readonly Color Pine = Color.Hex(0x2F5D46);
    public static readonly Color Leaf = Color.Hex(0x6C9A45);
    public static readonly Color Autumn = Color.Hex(0xE0A23B);
    /// <summary>
    /// The dry end of the blend for fibre stalks, which goes at most three quarters of the way from
    /// Leaf, and also the colour of the lashings on stone tools.
    /// </summary>
    public static readonly Color Straw = Color.Hex(0xD8B865);

    public static readonly Color Earth = Color.Hex(0x8A6A45);
    public static readonly Color Sand = Color.Hex(0xC4A672);
    public static readonly Color Rock = Color.Hex(0x8B8F94);
    public static readonly Color DarkRock = Color.Hex(0x676B73);
    public static readonly Color Sandstone = Color.Hex(0xBCA98C);
    /// <summary>
    /// Almost black, so the coal item lightens it by 1.35 to keep its lumps readable.
    /// </summary>
    public static readonly Color Coal = Color.Hex(0x25272D);
    public static readonly Color Water = Color.Hex(0x4F8FA8);

    public static readonly Color Timber = Color.Hex(0xB5834F);
    public static readonly Color DarkTimber = Color.Hex(0x6E4B2F);
    public static readonly Color CutWood = Color.Hex(0xE0BC84);
    public static readonly Color Bark = Color.Hex(0x5E4330);

    public static readonly Color Iron = Color.Hex(0x39414A);
    /// <summary>
    /// The honed edges of tools are a lighter shade of this, so both change together.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xA9B2BA);
    public static readonly Color Rust = Color.Hex(0xA8482F);
    public static readonly Color Brass = Color.Hex(0xDDAE4A);
    public static readonly Color Copper = Color.Hex(0xC4743F);

    public static readonly Color Brick = Color.Hex(0xAD5F43);
    public static readonly Color Plaster = Color.Hex(0xE9DAB8);
    /// <summary>
    /// The forged machete blade and the scrap pipe both use this at 1.3.
    /// </summary>
    public static readonly Color Slate = Color.Hex(0x56616F);
    /// <summary>
    /// Flask necks blend 0.7 of the way to this from the colour of the body.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x9CC4D0);
    public static readonly Color Canvas = Color.Hex(0xD5C49B);
    public static readonly Color Leather = Color.Hex(0x7A4E2E);

    /// <summary>
    /// Serves as the light end of blends too, for the checks of the cloth and the fat on raw meat.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xF4EAD2);
    public static readonly Color Red = Color.Hex(0xBF3B2E);
    public static readonly Color Green = Color.Hex(0x2E6E55);
    public static readonly Color Blue = Color.Hex(0x41678F);
    public static readonly Color Yellow = Color.Hex(0xF0C548);
    public static readonly Color Violet = Color.Hex(0x9277C4);

    public static readonly Color DaySky = Color.Hex(0xA9D3E8);
    public static readonly Color Night = Color.Hex(0x1B2540);
    public static readonly Color Ember = Color.Hex(0xFF9A3C);
    public static readonly Color Lamplight = Color.Hex(0xFFD485);
    public static readonly Color Skin = Color.Hex(0xE2AC84);
    public static readonly Color UndeadSkin = Color.Hex(0x8FA38A);
}
