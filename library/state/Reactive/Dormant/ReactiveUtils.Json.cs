using System.Text.Json;

namespace Mavrel.Reactive;

// The JSON form of a reactive value: an object whose one member is "Value".
public static partial class ReactiveUtils
{
    static readonly JsonSerializerOptions jsonOptions = new() { IncludeFields = true };

    public static string ToJson<T>(this IReactive<T> reactive) =>
        JsonSerializer.Serialize(new ReactiveJsonValue<T>(reactive.GetValue()), jsonOptions);

    /// <summary>Sets the value, or a new one, from JSON. The text goes to the log as an error.</summary>
    public static IReactive<T> FromJson<T>(this IReactive<T>? reactive, string json)
    {
        reactive ??= new Reactive<T>();
        Log.Error(json);
        if (!json.IsNullOrEmpty() && JsonSerializer.Deserialize<ReactiveJsonValue<T>>(json, jsonOptions) is { } parsed)
            reactive.SetValue(parsed.Value);
        return reactive;
    }

    sealed record ReactiveJsonValue<T>(T Value);
}
