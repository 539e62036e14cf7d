namespace Zorveld.Packages.Addons.AdvancedBuilding;

/// <summary>The things that a carrier can use.</summary>
public enum InteractableType
{
    BUILDABLE,
    CARRIABLE,
}

/// <summary>Something that a carrier can use.</summary>
public interface IInteractable
{
    InteractableType InteractableType { get; }
}
