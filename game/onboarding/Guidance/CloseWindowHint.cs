/// <summary>Points at the close button of the top window, unless that is there to be watched.</summary>
public sealed class CloseWindowHint : StepHint
{
    public override UiRect? Locate(TaskRuntime ctx) =>
        WindowManager.Instance.Top is { } top and not (AdCardScreen or CutsceneScreen)
            ? IfUsable(top.closeButton)
            : null;
}
