/*
 * Builds the window for an upgrade and the window for the engine itself, both showing one shared
 * portrait drawn from the engine's mesh. Each callback fills the screen's fields as it creates the
 * controls. Upgrade also hands its screen Part as the template for one required item, and an empty
 * grid as the container.
 */
namespace CinderHalt.Content;

/// <summary>The windows that show the engine's portrait: an upgrade's cost, and the engine's own.</summary>
static class EngineWindows
{
    const int PortraitPixels = 512;

    /// <summary>
    /// One sprite serves both windows, at 320 and at 260, so a change of view or resolution here
    /// alters both.
    /// </summary>
    static readonly Sprite portrait = new(() =>
        ModelPicture.Draw(SteamEngineModel.Engine.Mesh, new PictureView(Yaw: 48, Pitch: 12), PortraitPixels)
    );

    public static SceneObject Upgrade() =>
        Ui.Window<UpgradeScreen>(
            screen => screen.nameText = Ui.Title(),
            screen =>
            {
                screen.partViewPrefab = new("Upgrade part", Part);
                screen.partsContainer = Ui.Grid(columns: 3, new Vector2(128, 138));
                screen.acceptBtn = Ui.PrimaryButton(null, Icons.ArrowUp).Named("Accept").WithKey(Key.Enter);
                screen.acceptBtn.Clicked.Wire(() => Sounds.Play("Improve"));
                // The button has no text key, so its caption is set through this field. The search
                // includes inactive objects, so a hidden label is found too; a button without a
                // label would leave null here.
                screen.acceptBtnText = screen.acceptBtn.GetInChildren<Label>(includeInactive: true)!;
                return Ui.Row(
                        screen.icon = Ui.Picture(portrait, 320),
                        Ui.Column(Ui.Hint("crafting.needs").InBold(), screen.partsContainer, screen.acceptBtn)
                    )
                    .Spaced(Theme.Padding);
            }
        );

    public static SceneObject Engine() =>
        Ui.Window<EngineScreen>(
            "engine.title",
            screen =>
            {
                screen.fuelBtn = Ui.PrimaryButton("fuel.title", Icons.Flame);
                screen.levelUpBtn = Ui.Button("upgrade.title", Icons.ArrowUp);
                screen.fuelBtnHighlight = ItemUi.BeaconOn(screen.fuelBtn);
                // Never null here: Ui.Window stores the close button before it calls the body.
                screen.closeHighlight = ItemUi.BeaconOn(screen.closeButton!);
                return Ui.Column(
                    Ui.Picture(portrait, 260),
                    screen.currentLeveltext = Ui.Heading().Centered(),
                    Ui.Row(screen.levelUpBtn.Growing(), screen.fuelBtn.Growing())
                );
            }
        );

    /// <summary>The picture lies on a padlock, which is all that an empty place shows.</summary>
    static SceneObject Part()
    {
        var view = new CraftingPartView
        {
            itemView = ItemUi.Picture(Theme.CellSize),
            itemName = Ui.Hint().OnOneLine().Centered(),
            counter = Ui.Text().InBold().OnOneLine().Centered(),
            lockView = Ui.Box(Theme.Bad with { A = 0.1f }).Covering().Rect,
        };
        // The tint floats, so it covers the card without taking a place in the column; as the
        // first child it lies behind the rest.
        return Ui.Column(view.lockView, WorksUi.LockedPlace().Holding(view.itemView), view.itemName, view.counter)
            .Spaced(2)
            .Padded(2, 9)
            .Carrying(new Panel { Color = Theme.Card, Radius = Theme.Radius }, view)
            .SceneObject;
    }
}
