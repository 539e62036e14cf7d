/// <summary>Lets the player use a pointed-at object that has no interactable of its own. Using it only raises the event.</summary>
public sealed class ArrowInteractable : InteractableObject;
