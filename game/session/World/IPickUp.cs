/// <summary>Marks an interactable that the player bends down for: it is used a moment into that animation.</summary>
public interface IPickUp;
