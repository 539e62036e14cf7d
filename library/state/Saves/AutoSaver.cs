namespace Mavrel.Reactive;

/// <summary>A reactive value that loads itself, saves every change, and keeps no file while it equals its default.</summary>
public class AutoSaver<T> : Reactive<T>, IAutoSaver
{
    readonly T _defaultValue;

    public AutoSaver(string key, SaveLayer layer = SaveLayer.Default)
        : this(key, default!, layer) { }

    public AutoSaver(string key, T defaultValue, SaveLayer layer = SaveLayer.Default)
        : base(defaultValue)
    {
        _defaultValue = defaultValue;
        this.key = key;
        this.layer = layer;
        this.ConnectToSaver(key, layer);
        ClearPrev();
    }

    public string key { get; }

    public SaveLayer layer { get; }

    public override T DefaultValue => _defaultValue;

    public void Save()
    {
        this.Save(key, layer);
        InvokeEvents();
    }

    /// <summary>Subscribes to later changes as (key, value).</summary>
    public IDisposable OnDataUpdate(Action<string, T>? callback) => Subscribe(value => callback?.Invoke(key, value));
}
