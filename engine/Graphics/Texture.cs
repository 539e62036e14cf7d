using System.Buffers.Binary;
using StbImageSharp;
using StbImageWriteSharp;

namespace CinderHalt.Engine;

/// <summary>A picture in memory: four bytes (red, green, blue, straight alpha) to a pixel, the top row first.</summary>
public sealed class Texture : Asset
{
    const int Channels = 4;
    const StbImageWriteSharp.ColorComponents Layout = StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha;

    readonly byte[] pixels;

    /// <summary>Takes the array over: the caller must not change it afterwards.</summary>
    public Texture(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != (long)width * height * Channels)
            throw new ArgumentException($"{pixels.Length} bytes are not a picture of {width} x {height} pixels.");
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Paints a picture pixel by pixel; y counts from the top.</summary>
    public static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var pixels = new byte[width * height * Channels];
        for (int i = 0; i < width * height; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(pixels.AsSpan(i * Channels), colorAt(i % width, i / width).Packed);
        return new Texture(width, height, pixels);
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data);
        }
        catch (Exception)
        {
            // The decoder has no exception type of its own, and damaged files trip it in many ways.
            return null;
        }
    }

    /// <summary>The colour of a pixel; y counts from the top.</summary>
    public Color this[int x, int y] =>
        Color.Unpack(BinaryPrimitives.ReadUInt32LittleEndian(Pixels[((y * Width + x) * Channels)..]));

    public byte[] EncodePng() => Encode(file => new ImageWriter().WritePng(pixels, Width, Height, Layout, file));

    public byte[] EncodeJpeg(int quality = 75) =>
        Encode(file => new ImageWriter().WriteJpg(pixels, Width, Height, Layout, file, quality));

    static byte[] Encode(Action<Stream> write)
    {
        using var file = new MemoryStream();
        write(file);
        return file.ToArray();
    }
}
