using System.Formats.Nrbf;
using System.Runtime.Serialization;

/// <summary>Turns the values listed in <see cref="SaveFormat"/> into MS-NRBF streams and back.</summary>
public static class ByteSerializer
{
    static readonly NrbfWriter writer = new();

    public static byte[]? ToByteArray<T>(T obj) => obj is null ? null : Encode(obj).ToArray();

    /// <summary>The stored value; the default for no bytes or a value of another storable type.</summary>
    /// <exception cref="SerializationException">The stream is malformed or holds a type that saves never do.</exception>
    public static T? ByteArrayTo<T>(byte[]? arrBytes) =>
        arrBytes is { Length: > 0 } && Decode(arrBytes) is T value ? value : default;

    /// <summary>Reads a stream that should hold a value of the type.</summary>
    /// <returns>Whether it does.</returns>
    /// <exception cref="SerializationException">The stream is malformed or holds a type that saves never do.</exception>
    internal static bool TryRead<T>(byte[] bytes, out T? value)
    {
        if (Decode(bytes) is T read)
        {
            value = read;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>Like <see cref="ToByteArray"/> without the copy: the bytes are valid until the next call.</summary>
    internal static ArraySegment<byte> Encode<T>(T value) =>
        writer.Encode((IRootLayout<T>)SaveFormat.LayoutOf(typeof(T)), value);

    static object? Decode(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes));
            return SaveFormat.LayoutOf(root).ReadRoot(root);
        }
        catch (Exception error) when (error is not SerializationException)
        {
            // The decoder reports bad input in half a dozen ways; callers need only one.
            throw new SerializationException("The stream is malformed.", error);
        }
    }
}
