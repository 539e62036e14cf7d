namespace CinderHalt.Content;

/// <summary>Lifts a lid while its box is open. A loot box glints until it has been searched, and is left ajar after.</summary>
sealed class BoxLid : Component
{
    const float OpenDegrees = 100;
    const float AjarDegrees = 28;
    const float DegreesPerSecond = 400;

    /// <summary>The box that it covers.</summary>
    public required BaseBoxView box;

    /// <summary>Shown while there is loot that the player has not seen.</summary>
    public SceneObject? glint;

    float angle;

    protected override void Update()
    {
        var searched = (box as RandomLootBox)?.isInteracted?.value;
        glint?.SetActive(searched == false);
        var wanted =
            box.IsOpen ? OpenDegrees
            : searched == true ? AjarDegrees
            : 0;
        if (angle == wanted)
            return;
        angle = Maths.MoveTowards(angle, wanted, DegreesPerSecond * Time.Delta);
        Transform.LocalRotation = Rotation.Euler(-angle, 0, 0);
    }
}
