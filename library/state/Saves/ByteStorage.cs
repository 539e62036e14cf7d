using System.Security.Cryptography;
using System.Text;

/// <summary>
/// The cipher of save files and their names: AES-128 in CBC mode. The IV is all zeros because a key must always give
/// the same file name; the aim is to discourage editing, not to keep secrets.
/// </summary>
public static class ByteStorage
{
    /// <summary>The name of the setting that holds the key, as 16 ASCII characters.</summary>
    public const string KeySetting = "ByteStorage.EncryptionKey";

    const int BlockSize = 16;

    static readonly byte[] zeroIV = new byte[BlockSize];
    static readonly PerRun<Aes> cipher = new(CreateCipher);
    static readonly PerRun<ICryptoTransform> encryptor = new(() => cipher.Value.CreateEncryptor());

    public static string EncryptionKey => Settings.Get(KeySetting);

    public static byte[] EncryptBytes(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Encrypt(data);
    }

    /// <exception cref="CryptographicException">The data is empty, cut short or badly padded.</exception>
    public static byte[] DecryptBytes(byte[] encryptedData) =>
        encryptedData.Length > 0
            ? cipher.Value.DecryptCbc(encryptedData, zeroIV)
            : throw new CryptographicException("There is nothing to decipher.");

    public static string EncryptString(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    public static string DecryptString(string encryptedText) =>
        Encoding.UTF8.GetString(DecryptBytes(Convert.FromBase64String(encryptedText)));

    // A final block resets the transform, so one serves every call.
    internal static byte[] Encrypt(ArraySegment<byte> data) =>
        encryptor.Value.TransformFinalBlock(data.Array!, data.Offset, data.Count);

    static Aes CreateCipher()
    {
        var key = Encoding.UTF8.GetBytes(EncryptionKey);
        if (key.Length != BlockSize)
            throw new InvalidOperationException($"The setting \"{KeySetting}\" must be {BlockSize} ASCII characters.");
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (key, zeroIV);
        return aes;
    }
}
