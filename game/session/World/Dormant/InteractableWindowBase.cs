/// <summary>A window that captures the mouse, where there is one.</summary>
public class InteractableWindowBase : AnimatedWindowBase
{
    protected bool isMobile;

    protected override void Start()
    {
        isMobile = Platform.IsMobile;
        if (!isMobile)
            Input.CursorLocked = true;
    }
}
