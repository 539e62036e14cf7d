/// <summary>A window that counts down and then closes itself.</summary>
public sealed class TimerScreen : WindowBase
{
    /// <summary>Shows the seconds that are left.</summary>
    public Label timerText = null!;

    Tween? timerTween;

    /// <summary>What lies behind the number.</summary>
    public Image? timerBg { get; set; }

    public void SetTimer(float time)
    {
        timerTween?.Kill();
        timerTween = Tween
            .Between(time, 0, time, left => timerText.Text = MathF.Ceiling(left).ToString("0"))
            .Eased(Ease.Linear)
            .For(this)
            .OnComplete(Close);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        timerTween?.Kill();
    }
}
