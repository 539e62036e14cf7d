/// <summary>Marks an engine as a world object.</summary>
public sealed class EngineView : WorldObject;

/// <summary>Marks a piece of the train.</summary>
public sealed class TrainObject : Component
{
    /// <summary>The engine level that it belongs to.</summary>
    public int levelForShow;
}

/// <summary>An empty marker.</summary>
public sealed class En : Component;
