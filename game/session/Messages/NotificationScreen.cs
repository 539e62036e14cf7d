/// <summary>A notice with a title, which stays until the player closes it.</summary>
public sealed class NotificationScreen : WindowBase
{
    /// <summary>Show the title and the message.</summary>
    public Label titleText = null!,
        messageText = null!;

    public void Show(string message, string title) => (titleText.Text, messageText.Text) = (title, message);
}
