/*
 * Opening the window presents the tabs and then the cards of one page; choosing a card or a mode
 * sets the placer's mode and closes the window. A toggle that goes on replaces the cards through
 * PresentBuildings, and a click on a card ends in SelectBuildingPart. Subscriptions that last as
 * long as the window go into connections, those of the current page's cards into listConnections,
 * so changing the page leaves the tabs and buttons connected.
 */
using static Zorveld.Features.Runtime.Buildings.Placer.BuildingPlacer;

/// <summary>The building window: the parts with their costs, and the ways to change what stands.</summary>
public sealed partial class BuildingScreen : WindowBase
{
    /// <summary>The pages.</summary>
    public List<MenuTab> tabs = [];

    /// <summary>The toggle of a page.</summary>
    public Template<MenuTabView> menuTemplate = null!;

    /// <summary>The card of a part.</summary>
    public Template<BuildingTabView> buildingTemplate = null!;

    /// <summary>Hold the toggles and the cards.</summary>
    public UiRect menuContainer = null!,
        buildingContainer = null!;

    /// <summary>Keeps one page chosen.</summary>
    public ToggleGroup menuToggleGroup = null!;

    /// <summary>Switch the placer to the other modes.</summary>
    public Button editBtn = null!,
        destroyBtn = null!,
        upgradeBtn = null!;

    Connections listConnections = new();
    MenuTab? currentTab;

    public Presenter<MenuTab, MenuTabView>? tabsPresenter { get; private set; }
    public Presenter<BuildingTab, BuildingTabView>? partPresenter { get; private set; }

    public override void OnOpened()
    {
        base.OnOpened();
        connections += tabsPresenter = ReactiveQueries.Present(tabs, menuTemplate, menuContainer, ShowTab);
        // Must follow the presenting of the tabs, since it looks up the second tab's view in
        // tabsPresenter.
        BindSecondTabToOnboarding();
        if ((currentTab ?? tabs.FirstOrDefault()) is { } tab)
            PresentBuildings(tab);

        connections += editBtn.Subscribe(SelectEditingMode);
        connections += destroyBtn.Subscribe(SelectDestroyMode);
        // Unlike the two buttons above, this one leaves the window open; the upgrade screen closes
        // both once a material is chosen.
        connections += upgradeBtn.Subscribe(() => WindowManager.Instance.Show<BuildingUpgradeScreen>()?.Show(this));
        if (tabsPresenter.Views is [var first, ..])
            first.Toggle.IsOn = true;
    }

    public void PresentBuildings(MenuTab tab)
    {
        // The previous page's presenter is dropped first, so that only one page's cards are
        // connected at a time.
        listConnections.DisconnectAll();
        listConnections += partPresenter = ReactiveQueries.Present(
            tab.buildings,
            buildingTemplate,
            buildingContainer,
            ShowEntry
        );
    }

    /// <summary>Starts placing a part, if the player can pay for one.</summary>
    public void SelectBuildingPart(string id)
    {
        // Cards are not disabled for their cost, so a click on one that is too dear ends here and
        // the window stays open. An unknown identifier ends here too.
        if (BuildingManager.Instance?.GetBuildingPartByIdentifier(id) is not { IsAffordable: true } part)
            return;
        // The part is handed over before the mode changes, so that PLACE begins with it selected.
        BuildingPlacer.Instance?.SelectBuildingPart(part);
        CloseInto(BuildMode.PLACE);
    }

    public void SelectDestroyMode() => CloseInto(BuildMode.DESTROY);

    public void SelectEditingMode() => CloseInto(BuildMode.EDIT);

    void ShowTab(MenuTabView view, MenuTab tab) =>
        view.Show(
            tab,
            menuToggleGroup,
            isOn =>
            {
                // The callback also runs for a toggle that goes off, and acting on that would
                // present the page being left.
                if (!isOn)
                    return;
                // During the onboarding the first page is the one remembered here, although the
                // chosen page is the one presented.
                currentTab = IsOnboarding ? tabs[0] : tab;
                PresentBuildings(tab);
            }
        );

    /// <summary>
    /// An entry whose identifier finds no part gets a locked card, without the built mark and
    /// without a click report to the onboarding.
    /// </summary>
    void ShowEntry(BuildingTabView view, BuildingTab entry)
    {
        var part = BuildingManager.Instance?.GetBuildingPartByIdentifier(entry.id);
        var isBuilt = part?.TryGetBasicsCondition is { IsAlreadyBuilt: true };
        var selectable = part is not null && IsAllowedByOnboarding(part) && !isBuilt;
        view.Show(entry, () => SelectBuildingPart(entry.id), selectable, isBuilt);
        BindEntryToOnboarding(view, part);
    }

    void CloseInto(BuildMode mode)
    {
        BuildingPlacer.Instance?.ChangeBuildMode(mode);
        Close();
    }
}
