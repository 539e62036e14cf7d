namespace Mavrel.Reactive;

/// <summary>What happened to one element of a reactive list.</summary>
public enum CollectionEventType
{
    Removed,
    Added,
    Replace,

    /// <summary>The element is only being republished.</summary>
    None,
}
