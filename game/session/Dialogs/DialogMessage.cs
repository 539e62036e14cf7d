using System.Text.Json.Serialization;

/// <summary>A page of a conversation.</summary>
public sealed class DialogMessage
{
    /// <summary>The text keys of the player's answers; an empty key hides its button.</summary>
    public string closeText = "",
        prevText = "",
        nextText = "";

    /// <summary>The text key of what the character says.</summary>
    public string messageText = "";

    /// <summary>Nothing plays this: the gestures follow the buttons.</summary>
    [JsonIgnore]
    public AnimationClip? clip;

    /// <summary>On the last page, the task that the player takes by going on.</summary>
    public TaskConfig? task;
}
