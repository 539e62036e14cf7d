/// <summary>One conversation.</summary>
public sealed class DialogConfig : Asset
{
    /// <summary>Its pages, of which there is at least one.</summary>
    public List<DialogMessage> messages = [];
}
