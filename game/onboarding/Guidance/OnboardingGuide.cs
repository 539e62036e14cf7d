/// <summary>
/// Tells the player what to do next. It goes by how things stand in each frame rather than by what was pressed, so it
/// finds the way on from a closed window, a restart, a death or a full backpack alike.
/// </summary>
public sealed class OnboardingGuide : Component
{
    /// <summary>Shows the line.</summary>
    public required PromptView view;

    OnboardingManager manager = null!;
    UserInventoryService inventory = null!;

    protected override void Start() =>
        (manager, inventory) = (OnboardingManager.Instance!, ServiceLocator.Resolve<UserInventoryService>());

    protected override void Update()
    {
        if (
            manager is not { IsOnboardingRunning: true, IsWaitingCooldown: false }
            || manager.CurrentStep() is not { } step
        )
        {
            Show(null, null);
            return;
        }

        var script = manager.onboarding!;
        var hints = IsHeldUpByFullBackpack(step.guidance) ? script.makingRoom : step.guidance.hints;
        if (!TryShow(hints) && !TryShow(script.wayBack))
            Show(WindowManager.Instance.Top is HUDScreen ? step.guidance.line : null, null);
    }

    /// <summary>
    /// Brings back what the step needs and has gone astray, into the mail or onto the ground, and replaces what the player
    /// has spent or lost, as far as there is room. What was put away in a box, a bench or the firebox is never given
    /// again: it is theirs to fetch.
    /// </summary>
    bool IsHeldUpByFullBackpack(StepGuidance guidance)
    {
        var backpack = inventory.backpack;
        foreach (var (count, item) in guidance.needs)
        {
            var missing = count - backpack.CountOf(item) - inventory.equipped.CountOf(item);
            if (missing <= 0)
                continue;
            if (!HasRoomFor(item, missing))
                return true;
            // Not under the player's hands, while they are moving things about.
            if (WindowManager.Instance.Top is EquipmentScreen or BoxScreen or FuelScreen)
                continue;
            missing -= Belongings.Gather(item, missing, backpack);
            var lacking = Math.Min(missing, count - Belongings.CountOf(item));
            if (lacking > 0)
                backpack.AddItem(item, lacking);
        }
        return guidance.yields is { } yielded && !HasRoomFor(yielded, 1);
    }

    bool HasRoomFor(InventoryItemConfig item, int count) =>
        inventory.backpack.GetFirstSlotWithConfig(item, count) is not null;

    bool TryShow(List<StepHint> hints)
    {
        foreach (var hint in hints)
            if (hint.Locate(manager.CTX) is { } control)
            {
                Show(hint, control);
                return true;
            }
        return false;
    }

    void Show(Prompt? prompt, UiRect? control)
    {
        manager.CTX.UiHand?.Detour(control, (prompt as StepHint)?.gesture ?? HandAnimation.None);
        view.Show(prompt, manager.CurrentTask(), manager.onboarding!);
    }
}
