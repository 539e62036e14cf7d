/// <summary>A creature that makes an animated entrance.</summary>
public sealed class WormView : Component
{
    /// <summary>The name of both the trigger and the clip.</summary>
    const string Entrance = "Show";

    const float DefaultSeconds = 2.5f;

    /// <summary>Plays the entrance.</summary>
    public required Animator wormAnimator;

    /// <returns>The seconds that it takes.</returns>
    public float Show()
    {
        wormAnimator.SetTrigger(Entrance);
        var clips = wormAnimator.Graph.Base.States.Select(state => state.Motion).OfType<AnimationClip>();
        return clips.FirstOrDefault(clip => clip.Name == Entrance)?.Length ?? DefaultSeconds;
    }

    /// <inheritdoc cref="Show"/>
    public float Hide() => 0;
}
