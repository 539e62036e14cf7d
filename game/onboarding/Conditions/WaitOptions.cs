/// <summary>The pointers that a condition on an interactable drives.</summary>
[Flags]
public enum WaitOptions
{
    None = 0,
    HandVisibility = 1,
    WorldArrow = 2,
}
