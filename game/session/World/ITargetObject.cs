/// <summary>Something that the player can target and use, as those who watch it see it.</summary>
public interface ITargetObject
{
    SceneObject GetInstanceOfObject { get; }

    EventList OnInteractedEvent { get; }

    /// <summary>True while it is the player's target.</summary>
    IReadOnlyReactive<bool> Highlighted { get; }
}
