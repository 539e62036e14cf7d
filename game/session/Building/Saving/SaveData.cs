using System.Text.Json;

namespace Zorveld.Features.Runtime.Buildings;

/// <summary>The content of the building save file.</summary>
public sealed class SaveData
{
    static readonly JsonSerializerOptions format = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = new LowerCaseAxes(),
    };

    /// <summary>The placed parts, in the order in which they registered.</summary>
    public List<SaveSettings?> Data = [];

    /// <exception cref="JsonException">The file holds something else.</exception>
    public static SaveData Read(string path) =>
        JsonSerializer.Deserialize<SaveData>(DataFolder.ReadAllBytes(path), format) is { Data: not null } read
            ? read
            : throw new JsonException("The file holds no list of parts.");

    public static bool IsReadError(Exception exception) =>
        exception is JsonException || DataFolder.IsFileError(exception);

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, format);

    /// <summary>Vectors are stored with "x", "y" and "z".</summary>
    sealed class LowerCaseAxes : JsonNamingPolicy
    {
        public override string ConvertName(string name) => name.Length == 1 ? name.ToLowerInvariant() : name;
    }
}
