/// <summary>Looks up input actions for components that were given none.</summary>
public static class InputReferencerFinder
{
    /// <summary>Null when the bindings or the action are missing.</summary>
    public static InputAction? FindReference(string actionName) => InputBindings.Find(actionName);
}
