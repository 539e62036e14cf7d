/// <summary>A bag of subscriptions that end together. Fill it with <c>connections += handle</c>.</summary>
public class Connections : IDisposable
{
    readonly List<IDisposable?> connects = [];

    public static Connections operator +(Connections connections, IDisposable? dispos)
    {
        connections.connects.Add(dispos);
        return connections;
    }

    public static Connections operator +(Connections connections, IEnumerable<IDisposable?> disposables)
    {
        connections.connects.AddRange(disposables);
        return connections;
    }

    /// <summary>Runs the action when the bag is disconnected.</summary>
    public void Add(Action? action) => connects.Add(new DisposableAction(action));

    /// <summary>Disposes the entries in insertion order and empties the bag. They must not change it meanwhile.</summary>
    public void DisconnectAll()
    {
        foreach (var connection in connects)
            connection?.Dispose();
        connects.Clear();
    }

    public virtual void Dispose() => DisconnectAll();
}
