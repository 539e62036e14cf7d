/*
 * Lays out the building menu and the popup that picks stone or metal for an upgrade. Register
 * hands both builders to WindowTemplates; each one fills the fields of its screen and returns the
 * layout. The menu's screen also receives its page data from Pages and two templates, Tab and
 * Card, from which tabs and part cards are made. Part data comes from BuildingCatalogue, so a new
 * structure or furnishing there appears in the menu without a change here.
 */
namespace CinderHalt.Content;

/// <summary>The building window, and the choice of material for upgrades.</summary>
static class BuildingWindows
{
    const int Columns = 3;
    const int Rows = 2;
    const float ThumbnailSize = 112;

    static readonly Vector2 cardSize = new(216, 194);

    public static void Register()
    {
        WindowTemplates.Add<BuildingScreen>(Menu);
        WindowTemplates.Add<BuildingUpgradeScreen>(Upgrade);
    }

    static SceneObject Menu() =>
        Ui.Window<BuildingScreen>(
            "build.title",
            screen =>
            {
                screen.tabs = Pages();
                screen.actionBtnBind = new(stepId: "turn-to-bases", actionId: "base-tab");
                screen.partsForBind = [BuildingCatalogue.Prototype(OnboardingObjects.FirstPart)];
                screen.menuTemplate = new("Tab", Tab);
                screen.buildingTemplate = new("Part", Card);
                screen.menuToggleGroup = Ui.Tabs();
                // The group that keeps the tabs exclusive also serves as their container, so tabs
                // placed in it lie on the same object.
                screen.menuContainer = screen.menuToggleGroup.Require<UiRect>();
                screen.buildingContainer = Ui.Grid(Columns, cardSize);

                // Each card is counted with one gap, and the surplus gap is then taken off: the
                // width is 3 * 216 plus two gaps, and the height 2 * 194 plus one. Changing
                // Columns, Rows or cardSize resizes the page to match.
                var page =
                    (cardSize + new Vector2(Theme.SmallGap)) * new Vector2(Columns, Rows) - new Vector2(Theme.SmallGap);
                return Ui.Column(
                    screen.menuContainer,
                    Ui.Well(screen.buildingContainer.Sized(page.X, page.Y)),
                    Ui.Row(
                        screen.editBtn = Ui.Button("build.move", Icons.Move).Growing(),
                        screen.upgradeBtn = Ui.Button("build.upgrade", Icons.Upgrade).Growing(),
                        screen.destroyBtn = Ui.DangerButton("build.destroy", Icons.Bin).Growing()
                    )
                );
            },
            InputBindings.Get("BuildMenu").key
        );

    /// <summary>Every opening shows the first page, so that one has the parts that a builder changes between most.</summary>
    static List<MenuTab> Pages()
    {
        // Splits the structures into foundations (true) and the rest (false). A lookup gives an
        // empty sequence for a key it lacks, so a page is still built if one group is empty. On
        // the second page foundations come before furnishings.
        var structures = BuildingCatalogue.Structures.ToLookup(design => design.Type == PartTypes.Foundation);
        return
        [
            Page("build.house", structures[false]),
            Page("build.ground", [.. structures[true], .. BuildingCatalogue.Furnishings]),
        ];
    }

    static MenuTab Page(string key, IEnumerable<PartDesign> designs) =>
        new(key, [.. designs.Select(design => new BuildingTab(BuildingCatalogue.Prototype(design.Id)))]);

    /// <summary>
    /// The toggle is made without text, and its label is handed to the view as tabNameText for the
    /// name to be filled in per tab.
    /// </summary>
    static SceneObject Tab()
    {
        var toggle = Ui.Tab(null);
        var view = new MenuTabView
        {
            toggle = toggle,
            tabNameText = toggle.GetInChildren<Label>()!,
            tutorialHighlight = Ui.Beacon().SceneObject,
        };
        return toggle.Holding(view.tutorialHighlight).Carrying(view).SceneObject;
    }

    static SceneObject Card()
    {
        // The view needs the badge twice: inside the round box as its content, and on its own as
        // completedIcon, so that the icon can change between the tick and the lock.
        var badge = Ui.Icon(Icons.Tick, 20).Tinted(Theme.OnAccent);
        var view = new BuildingTabView
        {
            icon = Ui.Picture(null, ThumbnailSize),
            buildingName = Ui.Text().InBold().Centered().OnOneLine(),
            resourceContainer = Ui.Row().Justified(Align.Center),
            resourceSlotTemplate = CostViews.Slot(),
            completed = Ui.Box(Theme.Good, Panel.Round).Sized(30).Pinned(Anchor.TopRight, -8, -8).Holding(badge),
            completedIcon = badge,
            builtLook = (Icons.Tick, Theme.Good),
            lockedLook = (Icons.Lock, Theme.Muted),
            tutorialHighlight = Ui.Beacon().SceneObject,
        };
        var card = Ui.Card(
            view.icon,
            view.buildingName,
            view.resourceContainer,
            view.completed,
            view.tutorialHighlight
        );
        view.mainBtn = Ui.Clickable(card.Padded(Theme.SmallGap).Spaced(4).Across(Align.Center).Justified(Align.Center));
        // The part is read at the moment of the click, since the view has no data yet while the
        // template is being built. Data must be set before the card can be clicked.
        view.mainBtn.Clicked.Wire(() => ExplainRefusal(view.data!.part));
        return card.Carrying(view).SceneObject;
    }

    /// <summary>
    /// Speaks up just for a lack of resources; a click on an affordable part shows no message here.
    /// </summary>
    static void ExplainRefusal(BuildingPart chosen)
    {
        if (!chosen.IsAffordable)
            MessageScreen.Toast(LocalizationManager.Translate("build.advice.lacking"));
    }

    /// <summary>
    /// The width is that of two cards of 230 with one gap between them, so it has to change along
    /// with the width in MaterialCard.
    /// </summary>
    static SceneObject Upgrade() =>
        Ui.Window<BuildingUpgradeScreen>(
            "build.upgrade.title",
            screen =>
            {
                screen.orderBy = WindowOrder.Popup;
                return Ui.Column(
                        Ui.Row(
                            screen.stoneTab = MaterialCard(ModelSettings.Stone, "build.stone"),
                            screen.metalTab = MaterialCard(ModelSettings.Metal, "build.metal")
                        ),
                        Ui.Hint("build.upgrade.hint").Centered()
                    )
                    .Wide(2 * 230 + Theme.Gap);
            }
        );

    /// <summary>
    /// A doorway stands as the example for the material. The catalogue must hold a structure with a
    /// door, and that structure needs at least one resource listed for this material, because the
    /// first one supplies the small icon.
    /// </summary>
    static Button MaterialCard(int material, string key)
    {
        var doorway = Array.Find(BuildingCatalogue.Structures, design => design.HasDoor)!;
        var item = BuildingCatalogue
            .Prototype(doorway.Id)
            .m_ModelSettings.GetModelResourcesByIndex(material)[0]
            .resourceConfig!;
        // One key names the card, gives its heading and, with ".cost" added, its price line:
        // "build.stone" also needs a text for "build.stone.cost".
        return Ui.Clickable(
            Ui.Card(
                    Ui.Picture(new Sprite(() => doorway.Picture(material)), 160),
                    Ui.Heading(key).Centered(),
                    Ui.Row(Ui.Picture(item.icon, 30), Ui.Hint(key + ".cost").OnOneLine()).Spaced(4)
                )
                .Named(key)
                .Across(Align.Center)
                .Wide(230)
        );
    }
}
