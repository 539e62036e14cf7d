/// <summary>The registry through which the game's parts find their services, each under one exact type.</summary>
public static class ServiceLocator
{
    /// <summary>Registers an instance, replacing any earlier registration of the type.</summary>
    public static void RegisterSingleton<T>(T? implementation = null)
        where T : class => RegisterSingleton<T, T>(implementation);

    /// <summary>Without an instance, one is made with the default constructor.</summary>
    public static void RegisterSingleton<TInterface, TImplementation>(TImplementation? implementation = null)
        where TInterface : class
        where TImplementation : class, TInterface
    {
        var instance = implementation ?? Activator.CreateInstance<TImplementation>();
        Entry<TInterface>.Current.Register(() => instance);
    }

    /// <summary>Registers a factory that runs on every request.</summary>
    public static void RegisterTransient<T>(Func<T>? onCreate = null)
        where T : class => RegisterTransient<T, T>(onCreate);

    public static void RegisterTransient<TInterface, TImplementation>(Func<TImplementation>? onCreate = null)
        where TInterface : class
        where TImplementation : class, TInterface =>
        Entry<TInterface>.Current.Register(onCreate ?? Activator.CreateInstance<TImplementation>);

    /// <summary>
    /// The service, or null while none is registered. The result is typed as present because nearly every caller runs
    /// after start-up; those that may run earlier test it.
    /// </summary>
    public static TInterface Resolve<TInterface>()
        where TInterface : class => Entry<TInterface>.Current.Factory?.Invoke()!;

    /// <summary>Calls back now if the type is registered, and otherwise at every registration to come.</summary>
    public static void Wait<T>(Action<T>? onCreate = null)
        where T : class
    {
        var entry = Entry<T>.Current;
        if (entry.Factory is null)
            entry.Waiters += onCreate;
        else
            onCreate?.Invoke(entry.Factory());
    }

    sealed class Entry<T>
    {
        static readonly PerRun<Entry<T>> current = new(() => new());

        public static Entry<T> Current => current.Value;

        public Func<T>? Factory { get; private set; }

        public Action<T>? Waiters { get; set; }

        public void Register(Func<T> factory)
        {
            Factory = factory;
            Waiters?.Invoke(factory());
        }
    }
}
