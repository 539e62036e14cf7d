// While the onboarding runs, the window offers only what the step asks for, and reports what is chosen.
public sealed partial class BuildingScreen
{
    public const string EntryIdPrefix = "ui-";

    /// <summary>Ties the second tab to a step.</summary>
    public TutorialBindings? actionBtnBind;

    /// <summary>The parts whose cards report their clicks, under "ui-" and the part's identifier.</summary>
    public List<BuildingPart> partsForBind = [];

    public static bool IsOnboarding => OnboardingManager.Instance is { IsOnboardingRunning: true };

    public static bool IsRequiredStep(string id) =>
        OnboardingManager.Instance?.CurrentStepUID is { } current && current == id;

    static bool IsAllowedByOnboarding(BuildingPart part) =>
        !IsOnboarding
        || OnboardingManager
            .Instance!.CurrentStep()!
            .conditions.Exists(condition =>
                condition.UsedComponentId.Value == EntryIdPrefix + part.Identifier
                || (condition as WaitForUiClickOnValidBuildPlace)?.GetBuildId() == part.Identifier
            );

    void BindSecondTabToOnboarding()
    {
        if (
            !IsOnboarding
            || actionBtnBind is not var (stepId, actionId)
            || tabsPresenter!.data is not [_, var (view, tab), ..]
        )
            return;

        var click = view.GetOrAddComponent<UiClickComponent>();
        click.ChangeId(actionId);
        connections += view.onValueChanged.Subscribe(isOn =>
        {
            if (!isOn || !IsRequiredStep(stepId))
                return;
            // The next step begins with this click, and offers other parts.
            click.EmulateButtonCall();
            PresentBuildings(currentTab = tab);
        });
    }

    // Cards are reused, so one must also stop reporting when it comes to show a part that is not bound.
    void BindEntryToOnboarding(BuildingTabView view, BuildingPart? part)
    {
        if (part is null || !partsForBind.Contains(part))
        {
            view.Get<UiClickComponent>()?.RemoveFromObjectNow();
            return;
        }
        var click =
            view.Get<UiClickComponent>() ?? view.SceneObject.Add(new UiClickComponent { eventButton = view.mainBtn });
        click.ChangeId(EntryIdPrefix + part.Identifier);
    }
}
