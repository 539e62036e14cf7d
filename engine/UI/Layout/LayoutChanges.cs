namespace CinderHalt.Engine;

/// <summary>The setter of every property that bears on layout.</summary>
static class LayoutChanges
{
    /// <summary>Stores a value and, if it differs from the old one, asks for a new layout.</summary>
    public static bool Change<T>(this Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        if (owner.IsRunning)
            UiSystem.Invalidate();
        return true;
    }
}
