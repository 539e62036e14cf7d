/*
 * Checks the circular building menu: which page it opens on, which button the pointer selects, and
 * how it opens, closes and upgrades. Menu builds a canvas with three pages of four buttons, and
 * the fixture supplies the placer and the part under the camera. No resources are given to the
 * player, so costs always show as unmet.
 */
using CinderHalt.Content;
using Zorveld.Packages.Addons;

namespace CinderHalt.Tests;

public class CircularMenuTests : BuildingFixture
{
    /// <summary>
    /// This is no remainder: with three pages, 7 goes to the first and not to 7 % 3 = 1. Anything
    /// past the end goes to the first page and anything below zero to the last.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(-1, 2)]
    [InlineData(1, 1)]
    public void ADefaultPageOutOfRangeWrapsToTheOtherEnd(int asked, int shown)
    {
        var menu = Menu(asked);
        Assert.Equal(
            [menu.m_Categories[shown]],
            menu.m_Categories.Where(page => page.m_ContentTransform!.SceneObject.IsActive)
        );
    }

    /// <summary>
    /// Buttons sit at 45, 135, 225 and 315 degrees, clockwise from the top, and are named after
    /// their angle. Straight up and straight right each lie midway between two buttons, and 45 wins
    /// both. Ten to the left of straight down is about 186 degrees, nearer to 225 than to 135.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "45")]
    [InlineData(100, 0, "45")]
    [InlineData(-10, -100, "225")]
    [InlineData(-10, 100, "315")]
    public void ThePointerSelectsTheNearestButtonAndSeesItsCosts(float right, float up, string angle)
    {
        var menu = Menu(0);
        menu.OpenMenu();
        new Driver(Host).MovePointer(Host.ScreenSize / 2 + new Vector2(right, up));

        Assert.Equal(angle, menu.m_SelectedButtonObject!.Name);
        Assert.False(menu.m_ApproveBuildProcess.Interactable);
        // The pool has two slots and a wall costs one kind of resource, so the other slot must be
        // inactive. Red marks an amount that the player lacks.
        var cost = Assert.Single(menu.m_ResourceSlotPool, slot => slot.SceneObject.IsActive).m_AmountText;
        Assert.Equal(("2", Color.Red), (cost.Text, cost.Color));
    }

    [Fact]
    public void OpeningAgainClosesItAndUpgradingSparesFoundations()
    {
        var (menu, part) = (Menu(0), Place(0));
        menu.OpenMenu();
        Placer.ChangeBuildMode(BuildingPlacer.BuildMode.DESTROY);
        // The second call closes the menu and must leave the mode that was chosen in between.
        menu.OpenMenu();
        Assert.Equal((false, BuildingPlacer.BuildMode.DESTROY), (menu.m_IsOpened, Placer.m_BuildMode));

        Host.Step();
        // The camera starts above the origin, where the part stands, so that is the part upgraded.
        menu.UpgradePart(1);
        part.m_GeneralSettings.m_Type = "Foundation";
        // A foundation is left alone, so the index stays at 1 instead of going back to 0.
        menu.UpgradePart(0);
        Assert.Equal(1, part.m_ModelSettings.m_ModelIndex);
    }

    static UICircularBuildingMenu Menu(int defaultPage)
    {
        var panel = Ui.Stack();
        var menu = new UICircularBuildingMenu
        {
            m_DefaultCategory = defaultPage,
            m_UIPanel = panel.SceneObject,
            m_ApproveBuildProcess = Ui.Button(null),
            m_Categories = [.. "ABC".Select(name => Page($"{name}", panel))],
            m_ResourceSlotPool = [Slot(), Slot()],
            m_UICircularSelectionFillImage = Ui.Box(default),
            m_UICircularSelectionCenterFillImage = Ui.Box(default),
            m_UICircularSelectionIcon = Ui.Icon(null),
            m_UICircularSelectionText = Ui.Text(),
            m_UICircularSelectionDescription = Ui.Text(),
        };
        // The menu and its panel are complete before they enter the scene.
        Scene.Add(Ui.Part("Canvas", new Canvas()).Holding(panel).Carrying(menu).SceneObject);
        return menu;
    }

    static UIResourceSlot Slot() =>
        Ui.Part("Slot", new UIResourceSlot { m_IconImage = Ui.Icon(null), m_AmountText = Ui.Text() });

    static CircularCategory Page(string name, UiRect panel)
    {
        // The same wall fills all four buttons, so the costs shown do not depend on which one is
        // selected.
        var wall = new CircularButtonSettings { m_BuildingPart = Assets.Get<Template<BuildingPart>>("wall").Prototype };
        // The query is lazy, so going through it a second time would make another set of buttons.
        var buttons = Enumerable
            .Range(0, 4)
            .Select(_ =>
                Ui.Part(
                    "Button",
                    new UICircularBuildingMenuButton
                    {
                        m_UIIconImage = Ui.Icon(null),
                        m_UIText = Ui.Text(),
                        m_UIDescriptionText = Ui.Text(),
                    }
                )
            );
        return new()
        {
            m_Name = name,
            m_Buttons = [wall, wall, wall, wall],
            m_ContentTransform = Ui.Stack(buttons).Named(name).SceneObject.Under(panel).Transform,
        };
    }
}
