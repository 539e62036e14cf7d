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

    /// <summary>Replaces what the step needs and the player has lost, as far as there is room.</summary>
    bool IsHeldUpByFullBackpack(StepGuidance guidance)
    {
        var backpack = inventory.backpack;
        foreach (var (count, item) in guidance.needs)
        {
            var lacking = count - backpack.CountOf(item) - inventory.equipped.CountOf(item);
            if (lacking <= 0)
                continue;
            if (!HasRoomFor(item, lacking))
                return true;
            // Not under the player's hands, while they are moving things about.
            if (WindowManager.Instance.Top is not (EquipmentScreen or BoxScreen or FuelScreen))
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
