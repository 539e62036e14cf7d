namespace Mavrel.Reactive;

/// <summary>A reactive value or list that saves itself.</summary>
public interface IAutoSaver
{
    string key { get; }

    /// <summary>Saves and notifies by hand, for a change made inside the value.</summary>
    void Save();
}
