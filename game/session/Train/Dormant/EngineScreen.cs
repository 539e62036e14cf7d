/// <summary>The engine's level, and the ways to its upgrade and its fuel. Nothing opens it.</summary>
public sealed class EngineScreen : WindowBase
{
    /// <summary>Open the fuel window and the next upgrade.</summary>
    public Button fuelBtn = null!,
        levelUpBtn = null!;

    /// <summary>Shows the level, counted from 1.</summary>
    public Label currentLeveltext = null!;

    /// <summary>Hints that lead through lighting the fire.</summary>
    public UiRect fuelBtnHighlight = null!,
        closeHighlight = null!;

    /// <summary>The gauges of a train that moves; they are never written.</summary>
    public Label? currentSpeedText,
        maxSpeedText,
        currentWeightText,
        maxWeightText,
        odometrText;

    public void Show(EngineModel model)
    {
        var firebox = ServiceLocator.Resolve<TrankModel>();
        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));
        connections += fuelBtn.Subscribe(() => WindowManager.Instance.Show<FuelScreen>()?.Show(firebox));
        connections += model.IsMaxLevel().SubscribeAndInvoke(isMax => levelUpBtn.Interactable = !isMax);
        connections += levelUpBtn.Subscribe(() => UpgradeScreen.Offer(model));
        connections += currentLeveltext.SetTextReactive(
            model.level,
            level => string.Format(LocalizationManager.Translate("engine.level"), level + 1)
        );
        connections += firebox.FireEnabledReactive.SubscribeAndInvoke(burning => fuelBtnHighlight.SetActive(!burning));
    }
}
