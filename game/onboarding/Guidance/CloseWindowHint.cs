/// <summary>Points at the close button of the top window, unless that is an advertisement, whose reward would be lost.</summary>
public sealed class CloseWindowHint : StepHint
{
    public override UiRect? Locate(TaskRuntime ctx) =>
        WindowManager.Instance.Top is { } top and not AdCardScreen ? IfUsable(top.closeButton) : null;
}
