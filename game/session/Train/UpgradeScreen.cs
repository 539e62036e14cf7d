/// <summary>Lists what an upgrade costs, and pays it.</summary>
public sealed class UpgradeScreen : WindowBase
{
    public const int Places = 6;

    /// <summary>A picture of what is upgraded.</summary>
    public Image icon = null!;

    /// <summary>The title, and the caption of the button.</summary>
    public Label nameText = null!,
        acceptBtnText = null!;

    /// <summary>The parent of the places for parts.</summary>
    public UiRect partsContainer = null!;

    /// <summary>What the places are made from.</summary>
    public Template<CraftingPartView> partViewPrefab = null!;

    /// <summary>Pays and closes the window.</summary>
    public Button acceptBtn = null!;

    /// <summary>Opens the window on the next level of a part of the train, if it has one.</summary>
    public static void Offer(UpgradableModel model)
    {
        var caption = LocalizationManager.Translate("upgrade.title");
        if (model.GetCurrentLevelConfig().Value is { } config)
            WindowManager.Instance.Show<UpgradeScreen>()?.Show(config, model.Upgrade, caption, caption);
    }

    public void Show(UpgradeConfig config, Action? onUpgrade, string name, string buttonText)
    {
        connections.DisconnectAll();
        (nameText.Text, acceptBtnText.Text) = (name, buttonText);
        // By number, since a presenter would show all the empty places as one.
        connections += ReactiveQueries.Present(
            Enumerable.Range(0, Places),
            partViewPrefab,
            partsContainer,
            (view, place) => view.Show(config.Parts.AtOrDefault(place))
        );
        var upgrades = ServiceLocator.Resolve<UpgradeService>();
        acceptBtn.Interactable = upgrades.CanUpgrade(config);
        connections += acceptBtn.Subscribe(() =>
        {
            upgrades.Upgrade(config, onUpgrade);
            Close();
        });
    }
}
