namespace Mavrel.Reactive;

/// <summary>A reactive list that loads itself and is written whole after every change.</summary>
public class AutoSaverList<T> : ReactiveList<T>, IAutoSaver
{
    public AutoSaverList(string key, SaveLayer layer = SaveLayer.Default)
    {
        this.key = key;
        this.layer = layer;
        this.ConnectToSaver(key, layer);
    }

    public string key { get; }

    public SaveLayer layer { get; }

    public void Save()
    {
        this.Save(key, layer);
        InvokeEvents();
    }

    /// <summary>Calls back with (key, list) at once and after every change.</summary>
    public IDisposable OnDataUpdate(Action<string, IReadOnlyList<T>>? callback) =>
        SubscribeAndInvoke(list => callback?.Invoke(key, list));
}
