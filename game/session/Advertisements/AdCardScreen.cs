/// <summary>The card that takes the place of an advertisement. It counts down and closes itself; closed early, it counts as unwatched.</summary>
public sealed class AdCardScreen : AnimatedWindowBase
{
    const float WatchSeconds = 3;

    /// <summary>The seconds that are left.</summary>
    public Label countdownText = null!;

    /// <summary>Filled by the share of the time that is left.</summary>
    public Image countdownFill = null!;

    /// <summary>Shown when there is a reward to wait for.</summary>
    public SceneObject rewardNote = null!;

    /// <inheritdoc cref="AdDisplay"/>
    public static bool Display(bool rewarded, Action<bool> onClosed) =>
        WindowManager.Instance.Show<AdCardScreen>(card => card.Play(rewarded, onClosed)) is not null;

    void Play(bool rewarded, Action<bool> onClosed)
    {
        rewardNote.SetActive(rewarded);
        ShowTimeLeft(WatchSeconds);
        var watched = false;
        var countdown = Tween
            .Between(WatchSeconds, 0, WatchSeconds, ShowTimeLeft)
            .Eased(Ease.Linear)
            .InRealTime()
            .For(this);
        countdown.OnComplete(() =>
        {
            watched = true;
            Close();
        });

        // The bag is emptied as the card closes, whichever way that comes about.
        connections += new DisposableAction(() => countdown.Kill());
        onCloseAction = () => onClosed(watched);
    }

    void ShowTimeLeft(float seconds)
    {
        countdownText.Text = MathF.Ceiling(seconds).ToString("0");
        countdownFill.FillAmount = seconds / WatchSeconds;
    }
}
