using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Mavrel;

/// <summary>Chances in percent, and numbers derived from text keys.</summary>
public static class RandomTools
{
    const int Percent = 100;

    /// <summary>A number in min..max, both included. World content depends on it bit for bit.</summary>
    public static float RangeDeterministic(string key, float min, float max)
    {
        var bits = BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
        var fraction = (float)(bits / (double)(1L << 32));
        return (max - min) * fraction + min;
    }

    public static float Range01Deterministic(string key) =>
        (float)new Random(GetDeterministicHashCode(key)).NextDouble();

    public static bool GetDeterministicChance(float chance, string key) =>
        RangeDeterministic(key, 0, Percent) <= chance;

    /// <summary>Never true for a chance of 0, and always from 99 up.</summary>
    public static bool GetChance(float chance) => chance > 0 && Rng.Range(0, Percent) <= chance;

    public static void InvokWithChance(Action? action, int chance)
    {
        if (GetChance(chance))
            action?.Invoke();
    }

    /// <summary>A point in the box around a centre, along the chosen axes.</summary>
    public static Vector3 GetRandomPointInRange(
        Vector3 centre,
        float range,
        bool useX = true,
        bool useY = true,
        bool useZ = true
    )
    {
        return centre + new Vector3(Offset(useX), Offset(useY), Offset(useZ));

        float Offset(bool use) => use ? Rng.Range(-range, range) : 0;
    }

    static int GetDeterministicHashCode(string str) =>
        BinaryPrimitives.ReadInt32LittleEndian(MD5.HashData(Encoding.UTF8.GetBytes(str)));
}
