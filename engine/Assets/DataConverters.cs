/*
 * Teaches the serializer to read colours, vectors, references to assets and objects of abstract
 * types. ReaderOf both decides whether a type is handled and supplies the function that a Reader
 * of that type then runs.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CinderHalt.Engine;

/// <summary>The value forms of <see cref="DataFile"/> that plain JSON lacks.</summary>
sealed class DataConverters : JsonConverterFactory
{
    public override bool CanConvert(Type type) => ReaderOf(type) is not null;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Reader<>).MakeGenericType(type), ReaderOf(type))!;

    static Func<JsonElement, object>? ReaderOf(Type type)
    {
        if (type == typeof(Color))
            return json => Color.Parse(json.ToString());
        if (type == typeof(Vector2))
            return json => new Vector2(Numbers(json, 2));
        if (type == typeof(Vector3))
            return json => new Vector3(Numbers(json, 3));
        // Tested before the abstract case, so that a field of an abstract asset type takes a name,
        // not an object with a "kind".
        if (type.IsAssignableTo(typeof(Asset)))
            return json => Assets.Get(type, json.ToString());
        // Collection interfaces are abstract too, but stay with the serializer, which reads them
        // from arrays.
        if (type.IsAbstract && !type.IsAssignableTo(typeof(IEnumerable)))
            return json => DataFile.Populate(DataFile.Create(DataFile.KindOf(json, type)), json);
        return null;
    }

    /// <summary>
    /// Null fails like a wrong count: [1, 2] for a Vector3 throws.
    /// </summary>
    static float[] Numbers(JsonElement json, int count) =>
        json.Deserialize<float[]>() is { } numbers && numbers.Length == count
            ? numbers
            : throw new JsonException($"{count} numbers are expected");

    sealed class Reader<T>(Func<JsonElement, object> read) : JsonConverter<T>
    {
        /// <summary>
        /// ParseValue consumes the whole value, as the serializer requires of a converter.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (T)read(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Data files are only read");
    }
}
