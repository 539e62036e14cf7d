/// <summary>A toast: one line of text that goes away by itself.</summary>
public sealed class MessageScreen : AnimatedWindowBase
{
    /// <summary>Shows the message.</summary>
    public Label messageText = null!;

    /// <summary>Real seconds until it closes.</summary>
    public float showTime = 2;

    /// <summary>Opens a toast with a message.</summary>
    public static void Toast(string message) => WindowManager.Instance.Show<MessageScreen>()?.Show(message);

    /// <returns>The seconds after which another toast can follow.</returns>
    public float Show(string message)
    {
        messageText.Text = message;
        Tween.Delay(showTime, Close).For(this);
        return showTime + animator.duration;
    }
}
