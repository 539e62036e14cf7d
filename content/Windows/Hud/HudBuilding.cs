/*
 * Adds the menu button for building and, over the quick slots, a group with the advice, the costs
 * and the cancel, build and rotate buttons. AddTo stores most of these parts on the screen, while
 * the rotate button goes to the BuildModeGuide that Guide creates. It has to run after HudBag,
 * whose quick slots it moves its group above, and before HudOnboarding, which reads the buttons
 * stored here.
 */
namespace CinderHalt.Content;

/// <summary>The button that opens the building window, and the controls of the build modes.</summary>
static class HudBuilding
{
    const float ConfirmSize = 68;

    public static void AddTo(HudLayout hud)
    {
        var (screen, controls) = (hud.Screen, hud.Controls);
        var open = hud.AddMenuButton(Icons.House, "build.title", "BuildMenu");
        open.Clicked.Wire(controls.VirtualBuildMenuInput);
        screen.buildingBtn = open.Require<UiRect>();
        screen.buildingHighlight = Beacon(open);

        var rotate = Command(Icons.Rotate, "Rotate", controls.VirtualRotatePreviewInput);
        screen.exitBuildingBtn = Command(Icons.Close, "Cancel", controls.VirtualBuildCancelInput);
        screen.buildValidateBtn = Command(Icons.Tick, "Build", controls.VirtualBuildModesInput, ConfirmSize);
        // Sets the confirming button apart from its neighbours by colour as well as size. The icon
        // is recoloured through the first child, so it must stay first.
        screen.buildValidateBtn.Require<Panel>().Color = Theme.Accent;
        screen.buildValidateBtn.Transform.Children[0].Require<Image>().Color = Theme.OnAccent;
        screen.buildingExitHighlight = Beacon(screen.exitBuildingBtn);
        screen.buildingApplyHighlight = Beacon(screen.buildValidateBtn);

        // The rotate button has a place of its own, so that the others stay put while it is away.
        var buttons = Ui.Row(
                screen.exitBuildingBtn,
                screen.buildValidateBtn,
                Ui.Stack(rotate).Sized(HudActions.SmallSize)
            )
            .Spaced(18);
        var navigation = Ui.Column(Guide(screen, rotate), buttons).Named("Building controls").Across(Align.Center);
        screen.buildingNavigation = navigation.SceneObject;
        var sight = Ui.Box(Theme.Text, Panel.Round).Named("Sight").Sized(7).Hidden();
        (sight.GlowColor, sight.GlowWidth) = (Color.Black, 3);
        screen.buildingSight = sight.SceneObject.Under(screen);
        hud.BottomCentre.Holding(navigation);
        // The quick slots are already in this column, so the group would otherwise land under
        // them; index 0 puts it on top.
        navigation.Transform.SiblingIndex = 0;
    }

    /// <summary>
    /// Builds the plate over the buttons. The guide component receives the very parts that the row
    /// shows, so a part replaced in one place must be replaced in the other. The advice by socket
    /// covers four part types, with floors and roofs sharing a text; other types have no entry.
    /// </summary>
    static UiRect Guide(HUDScreen screen, Button rotate)
    {
        var advice = Ui.Text("build.advice.place").OnOneLine();
        var guide = new BuildModeGuide
        {
            advice = advice.Require<LocalizedText>(),
            costs = CostViews.Panel(),
            rotateControl = rotate.SceneObject,
            socketAdvice =
            {
                [PartTypes.Wall] = "build.advice.onEdge",
                [PartTypes.Stairs] = "build.advice.onDeck",
                [PartTypes.Floor] = "build.advice.onWall",
                [PartTypes.Roof] = "build.advice.onWall",
            },
        };
        screen.upgradeCosts = CostViews.Panel();
        return Ui.Plate(Ui.Row(advice, guide.costs, screen.upgradeCosts).High(32)).Padded(16, 4).Carrying(guide);
    }

    static Button Command(Sprite icon, string action, Action command, float size = HudActions.SmallSize)
    {
        var button = Ui.HudButton(icon, size).Named(action).WithAction(action);
        button.Clicked.Wire(command);
        return button;
    }

    static SceneObject Beacon(Button button) => Ui.Beacon(Panel.Round).SceneObject.Under(button);
}
