using System.Globalization;

namespace CinderHalt.Engine;

/// <summary>A display colour with channels in 0..1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => default;

    public Vector4 AsVector4 => new(R, G, B, A);

    /// <summary>Four bytes with red lowest, as textures and vertex buffers hold them.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new(Channel(rgb >> 16), Channel(rgb >> 8), Channel(rgb), alpha);

    /// <summary>From "RRGGBB" or "RRGGBBAA".</summary>
    public static Color Parse(string text)
    {
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.HexNumber, null, out var value))
            throw new FormatException($"\"{text}\" is not a colour (RRGGBB or RRGGBBAA)");
        return text.Length == 6 ? Hex(value) : Hex(value >> 8, Channel(value));
    }

    public static Color Unpack(uint packed) =>
        new(Channel(packed), Channel(packed >> 8), Channel(packed >> 16), Channel(packed >> 24));

    /// <summary>Blends two colours; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.AsVector4, to.AsVector4, Maths.Clamp01(t));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public override string ToString() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    static float Channel(uint bits) => (bits & 0xFF) / 255f;

    static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
