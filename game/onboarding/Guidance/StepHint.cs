/// <summary>A prompt for one situation, with the control that the hand points at in it.</summary>
public abstract class StepHint : Prompt
{
    /// <summary>The gesture that the hand makes.</summary>
    public HandAnimation gesture = HandAnimation.Click;

    protected static HUDScreen? Hud => WindowManager.Instance.Top as HUDScreen;

    /// <summary>The control to use; null when the hint does not apply just now.</summary>
    public abstract UiRect? Locate(TaskRuntime ctx);

    /// <summary>The element's rectangle while it is shown in the top window and is not locked.</summary>
    protected static UiRect? IfUsable(Component? element) =>
        element is { SceneObject.IsActiveInHierarchy: true }
        && element.Get<Control>() is not { IsUsable: false }
        && element.GetInParents<WindowBase>() == WindowManager.Instance.Top
            ? element.Get<UiRect>()
            : null;
}
