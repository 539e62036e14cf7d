/*
 * Wraps an id text so that it compares, hashes and serialises by content, with a missing text read
 * as an empty one throughout.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>Names a task component to the actions and conditions that work on it. In data files it is a plain text.</summary>
[JsonConverter(typeof(Converter))]
public readonly struct TaskId(string? value) : IEquatable<TaskId>
{
    /// <summary>
    /// A default TaskId holds null; reading it through here makes it equal to one built from an
    /// empty text and keeps GetHashCode from throwing.
    /// </summary>
    public string Value => value ?? "";

    public static implicit operator string(TaskId id) => id.Value;

    public static bool operator ==(TaskId a, TaskId b) => a.Equals(b);

    public static bool operator !=(TaskId a, TaskId b) => !a.Equals(b);

    /// <summary>
    /// "N" gives 32 hex digits without hyphens, unlike Extensions.GenerateNew; equality compares
    /// text, so the two spellings of one Guid would differ.
    /// </summary>
    public static TaskId NewGuid() => new(Guid.NewGuid().ToString("N"));

    public bool Equals(TaskId other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is TaskId other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value;

    sealed class Converter : JsonConverter<TaskId>
    {
        public override TaskId Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(reader.GetString());

        public override void Write(Utf8JsonWriter writer, TaskId id, JsonSerializerOptions options) =>
            writer.WriteStringValue(id.Value);
    }
}
