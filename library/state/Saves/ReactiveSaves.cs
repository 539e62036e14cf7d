namespace Mavrel.Reactive;

/// <summary>Binds reactive values and lists to save keys.</summary>
public static class ReactiveSaves
{
    static readonly PerRun<EventStream<Data>> _onDataUpdate = new(() => new());

    /// <summary>Loads the value, then saves it at once and after every change, for as long as it lives.</summary>
    public static void ConnectToSaver<T>(
        this IReactive<T> reactive,
        string saveKey,
        SaveLayer layer = SaveLayer.Default
    )
    {
        GetSave(reactive, saveKey, layer);
        reactive.SubscribeAndInvoke(_ => Save(reactive, saveKey, layer));
    }

    /// <summary>Sets the stored value, or the current one again when the file is missing or damaged.</summary>
    public static IReactive<T>? GetSave<T>(
        this IReactive<T>? reactive,
        string saveKey,
        SaveLayer layer = SaveLayer.Default
    )
    {
        reactive?.SetValue(LayeredSaves.TryLoad(saveKey, layer, out T? stored) ? stored! : reactive.GetValue());
        return reactive;
    }

    /// <summary>Writes the value, or deletes its entry while it equals its default. Null does neither.</summary>
    public static void Save<T>(this IReactive<T> reactive, string saveKey, SaveLayer layer = SaveLayer.Default)
    {
        var value = reactive.GetValue();
        if (_onDataUpdate.Value.HasSubscribers)
            _onDataUpdate.Value.Invoke(new(saveKey, value, typeof(T)));
        if (value is not null && EqualityComparer<T>.Default.Equals(value, reactive.DefaultValue))
            LayeredSaves.DeleteSave(saveKey, layer);
        else
            LayeredSaves.Set(saveKey, value, layer);
    }

    /// <summary>Subscribes to every save of every binding, deletions included.</summary>
    public static IDisposable OnDataUpdate(Action<Data>? callback) => _onDataUpdate.Value.Subscribe(callback);
}
