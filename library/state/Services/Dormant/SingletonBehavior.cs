namespace Mavrel;

/// <summary>A component of which one instance lives, made from its template in "Configs" when the scene has none.</summary>
public abstract class SingletonBehavior<T> : Component
    where T : SingletonBehavior<T>
{
    static readonly PerRun<T?> _instance = new();

    public static T? Instance => _instance.Value.IfAlive() ?? CreateFromTemplate();

    protected override void Wake()
    {
        if (_instance.Value.IsAlive())
            RemoveFromObject();
        else
            BecomeInstance();
    }

    protected virtual void OnCreateInstance() { }

    static T? CreateFromTemplate()
    {
        if (Assets.All<Template<T>>("Configs") is not [var template, ..])
        {
            Log.Error("Prefab not exist in Resources folder");
            return null;
        }
        var copy = template.Instantiate();
        // An inactive copy has not woken.
        if (_instance.Value != copy)
            copy.BecomeInstance();
        return copy;
    }

    void BecomeInstance()
    {
        _instance.Value = (T)this;
        OnCreateInstance();
    }
}
