/// <summary>One of the actions that a <see cref="MultiButton"/> cycles through.</summary>
public sealed class MultiButtonAction
{
    /// <summary>Shown on the button once the action has run.</summary>
    public string name = "";

    /// <summary>What the action does.</summary>
    public readonly EventList onClick = new();
}
