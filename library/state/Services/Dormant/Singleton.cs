namespace Mavrel;

/// <summary>Holds the one instance of a plain class, made on first use.</summary>
public interface ISingleton<T>
    where T : new()
{
    private static readonly PerRun<T> _instance = new(() => new());

    static T Instance => _instance.Value;

    static T CreateInstance() => Instance;
}

/// <summary>A base class that gives access to <see cref="ISingleton{T}"/>'s instance.</summary>
public class Singleton<T>
    where T : new()
{
    public static T Instance => ISingleton<T>.Instance;

    public static T CreateInstance() => ISingleton<T>.CreateInstance();
}
