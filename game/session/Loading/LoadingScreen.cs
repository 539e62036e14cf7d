/// <summary>The title screen that covers the start of a session. Its bar is a show: it fills up whenever the window is closed.</summary>
public sealed class LoadingScreen : AnimatedWindowBase
{
    const float Full = 100;

    static readonly (float Value, float Seconds)[] stages = [(30, 3), (60, 9), (90, 2)];

    /// <summary>Shows the game's version.</summary>
    public Label version = null!;

    /// <summary>The bar.</summary>
    public Slider progress = null!;

    /// <summary>Seconds in which the bar fills to its end before the window fades.</summary>
    public float loadingCompleteDuration = 0.5f;

    public override bool canShow => !WindowManager.Instance.IsOpend<LoadingScreen>();

    public override float ShowAnimation() => 0;

    public override void OnOpened()
    {
        base.OnOpened();
        (progress.MaxValue, progress.Value) = (Full, 0);
        version.Text = "v." + Runtime.Version;
        PlayStage(0);
    }

    public override float CloseAnimation()
    {
        Tween.KillAll(progress);
        FillTo(progress.MaxValue, loadingCompleteDuration).OnComplete(Reveal);
        return animator.duration + loadingCompleteDuration;
    }

    /// <summary>The world has run behind the window; from here on it can hurt the player.</summary>
    void Reveal()
    {
        ServiceLocator.Resolve<PlayerBody>()?.health.EndShelter();
        base.CloseAnimation();
        OnboardingManager.Instance?.StartOnboarding();
    }

    void PlayStage(int index)
    {
        if (index < stages.Length)
            FillTo(stages[index].Value, stages[index].Seconds).OnComplete(() => PlayStage(index + 1));
    }

    Tween FillTo(float end, float seconds) =>
        Tween.To(() => progress.Value, value => progress.Value = value, end, seconds).InRealTime().For(progress);
}
