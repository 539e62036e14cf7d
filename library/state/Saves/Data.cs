namespace Mavrel.Reactive;

/// <summary>One save of a binding: its key, the value, and the value's declared type.</summary>
public sealed record Data(string key, object? obj, Type type);
