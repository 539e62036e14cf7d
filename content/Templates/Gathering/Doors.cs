namespace CinderHalt.Content;

/// <summary>Doors that fill a marked doorway: the origin is the middle of the sill, and they open inwards, towards -z.</summary>
public static class Doors
{
    public static SceneObject Build(bool locked = false)
    {
        var model = (locked ? DoorModels.Padlocked : DoorModels.Plain) with { Layer = Layers.Interactable };
        return Hang(model.Build().At(0.02f - Opening.DoorWidth / 2, 0, -0.1f), locked);
    }

    /// <summary>Makes a door of any leaf that stands at its hinge.</summary>
    public static SceneObject Hang(SceneObject leaf, bool locked = false)
    {
        var door = new Door
        {
            pivot = leaf.Transform,
            openRotation = new(0, 100, 0),
            animationDuration = 0.45f,
            locked = locked,
            interactiveIcon = locked ? Icons.Lock : Icons.Door,
        };
        door.SetInteractDistance(2);
        AddSounds(door);
        return new SceneObject("Door", door).OnLayer(Layers.Interactable).WithChildren(leaf);
    }

    /// <summary>Lets any door be heard when it is used.</summary>
    public static void AddSounds(Door door) =>
        door.OnInteractedEvent.Wire(() => Sounds.Play(SoundOfUsing(door), door.Transform.Position));

    // The event comes before the swing.
    static string SoundOfUsing(Door door) =>
        door.IsLocked ? "DoorLocked"
        : door.IsOpen ? "DoorClose"
        : "DoorOpen";
}
