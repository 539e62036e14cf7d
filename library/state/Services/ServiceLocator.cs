/// <summary>The registry through which the game's parts find their services, each under one exact type.</summary>
public static class ServiceLocator
{
    static readonly PerRun<Dictionary<Type, Func<object?>>> _registrations = new(() => []);

    // Kept after the first registration, so that every later one calls them again.
    static readonly PerRun<Dictionary<Type, List<Action<object?>?>>> _waiters = new(() => []);

    /// <summary>Registers an instance, replacing any earlier registration of the type.</summary>
    public static void RegisterSingleton<T>(T? implementation = null)
        where T : class => RegisterSingleton<T, T>(implementation);

    /// <summary>Without an instance, one is made with the default constructor.</summary>
    public static void RegisterSingleton<TInterface, TImplementation>(TImplementation? implementation = null)
        where TInterface : class
        where TImplementation : class, TInterface
    {
        var instance = implementation ?? Activator.CreateInstance<TImplementation>();
        Register<TInterface>(() => instance);
    }

    /// <summary>Registers a factory that runs on every request.</summary>
    public static void RegisterTransient<T>(Func<T>? onCreate = null)
        where T : class => RegisterTransient<T, T>(onCreate);

    public static void RegisterTransient<TInterface, TImplementation>(Func<TImplementation>? onCreate = null)
        where TInterface : class
        where TImplementation : class, TInterface =>
        Register<TInterface>(onCreate ?? Activator.CreateInstance<TImplementation>);

    /// <summary>
    /// The service, or null while none is registered. The result is typed as present because nearly every caller runs
    /// after start-up; those that may run earlier test it.
    /// </summary>
    public static TInterface Resolve<TInterface>()
        where TInterface : class =>
        (TInterface?)(_registrations.Value.GetValueOrDefault(typeof(TInterface))?.Invoke())!;

    /// <summary>Calls back now if the type is registered, and otherwise at every registration to come.</summary>
    public static void Wait<T>(Action<T>? onCreate = null)
        where T : class
    {
        if (_registrations.Value.ContainsKey(typeof(T)))
            onCreate?.Invoke(Resolve<T>());
        else
            WaitersOf(typeof(T)).Add(onCreate is null ? null : service => onCreate((T)service!));
    }

    static void Register<T>(Func<object?> factory)
        where T : class
    {
        _registrations.Value[typeof(T)] = factory;
        if (!_waiters.Value.TryGetValue(typeof(T), out var waiters))
            return;
        var service = Resolve<T>();
        foreach (var waiter in waiters.ToArray())
            waiter?.Invoke(service);
    }

    static List<Action<object?>?> WaitersOf(Type type) =>
        _waiters.Value.TryGetValue(type, out var waiters) ? waiters : _waiters.Value[type] = [];
}
