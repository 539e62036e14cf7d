/// <summary>What the player has answered. The names are also the triggers of the character's animator.</summary>
public enum DialogState
{
    Next,
    Prev,
    Accept,
    Close,
}
