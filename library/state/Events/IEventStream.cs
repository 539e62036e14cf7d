/// <summary>The subscriber's side of an event with an argument.</summary>
public interface IEventStream<out T>
{
    IDisposable Subscribe(Action<T>? action);
}

/// <summary>The subscriber's side of an event without an argument.</summary>
public interface IEventStream
{
    IDisposable Subscribe(Action? action);
}
