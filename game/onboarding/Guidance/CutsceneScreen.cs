/// <summary>Frames a cutscene: it stands in for the HUD, holds the controls still, and ends the scene when it is closed.</summary>
public sealed class CutsceneScreen : AnimatedWindowBase
{
    /// <summary>Shows a line for each shot.</summary>
    public LocalizedText caption = null!;

    /// <param name="captionKeys">One for each of the timeline's shots.</param>
    public void Show(TimelinePlayer timeline, IReadOnlyList<string> captionKeys)
    {
        var hud = WindowManager.Instance.GetOpenedWindow<HUDScreen>()!.GetOrAddComponent<UiGroup>();
        hud.Alpha = 0;
        StartRoutine(Narrate(timeline, captionKeys));
        connections += timeline.Stopped.Subscribe(_ => Close());

        // The bag is emptied in order, so by now stopping the timeline no longer closes the window a second time.
        connections.Add(() =>
        {
            hud.TweenAlpha(1, timeline.blendSeconds).Eased(Ease.InCubic);
            timeline.Stop();
        });
    }

    IEnumerator<Wait> Narrate(TimelinePlayer timeline, IReadOnlyList<string> captionKeys)
    {
        foreach (var (shot, key) in timeline.shots.Zip(captionKeys))
        {
            caption.SetKey(key);
            yield return Wait.Seconds(shot.Seconds);
        }
    }
}
