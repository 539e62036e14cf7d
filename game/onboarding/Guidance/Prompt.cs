/// <summary>A line that tells the player what to do, and with which key.</summary>
public class Prompt
{
    /// <summary>The line's text key. "{0}" in the text stands for the key.</summary>
    public string text = "";

    /// <summary>The input action whose key is meant.</summary>
    public string? input;

    /// <summary>The key, where it belongs to no action.</summary>
    public Key key;

    /// <summary>What is printed on the key, or on the four keys of a direction; empty when there is none.</summary>
    public string KeyCaption =>
        (input is null ? null : InputBindings.Get(input)) switch
        {
            null => key.Caption,
            { key: Key.None } stick =>
                $"{stick.up.Caption} {stick.left.Caption} {stick.down.Caption} {stick.right.Caption}",
            var button => button.key.Caption,
        };
}
