namespace Mavrel;

/// <summary>Marks a view that presenters leave alone, where they are asked to honour the mark.</summary>
public sealed class PresenterIgnore : Component;
