/// <summary>One line of figures about an item.</summary>
public sealed class StatView : Component
{
    /// <summary>Shows the line.</summary>
    public Label statText = null!;

    public void Show(string text) => statText.Text = text;
}
