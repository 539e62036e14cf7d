/*
 * Builds sample windows from the theme's own widgets and shows them over the lawn. Each shot
 * registers a template under a private window type, then asks the window manager to show that
 * type. Widgets puts the whole theme into one window; Windows stacks a notice on a backpack and
 * adds a frame at four points. The builders below return detached pieces that the templates put
 * together, and their buttons get null for an action, as nothing here is meant to happen on a
 * press.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The theme: every widget and icon, and windows stacked on one another.</summary>
static class WidgetShots
{
    /// <summary>
    /// The position here is the position in the grid, and each name must also be that of a sprite,
    /// since Cell loads its picture by it.
    /// </summary>
    static readonly string[] Items =
    [
        "Wood",
        "Stone",
        "StoneAxe",
        "Berries",
        "Coal",
        "Medkit",
        "Pistol",
        "Gear",
        "Plank",
    ];

    [Shot("widgets")]
    static void Widgets(Stage stage)
    {
        var game = Start(stage);
        WindowTemplates.Add<Sampler>(() =>
            Ui.Window<Sampler>(
                _ => Ui.Title().Reading("Widgets"),
                _ =>
                    Ui.Column(
                        Ui.Row(Controls().Wide(400), Cells(), Texts().Wide(290)).Spaced(24).Across(Align.Stretch),
                        AllIcons()
                    )
            )
        );
        WindowManager.Instance.Show<Sampler>();
        // The layout is checked while the dropdown is still closed. Find is evaluated only after
        // the tap, once the list that holds "Furnace" has been opened.
        game.Wait(0.5f).CheckLayout().Tap("Dropdown").Hover(game.Find("Furnace")).Wait(0.3f);
    }

    [Shot("windows")]
    static void Windows(Stage stage)
    {
        var game = Start(stage);
        WindowTemplates.Add<Bag>(() =>
            Ui.Window<Bag>(
                _ => Ui.Title().Reading("Backpack"),
                _ => Ui.Row(Cells(), Texts().Wide(290)).Across(Align.Stretch).High(400)
            )
        );
        WindowTemplates.Add<Notice>(() =>
            Ui.Window<Notice>(
                _ => Ui.Title().Reading("No free slots"),
                _ =>
                    Ui.Column(
                            Ui.Text().Reading("Make some room in your backpack first."),
                            Worded(Ui.PrimaryButton(null), "All right")
                        )
                        .Spaced(20)
            )
        );
        // Four steps after Show the window is caught while it opens; the frame after the scroll
        // shows it at rest.
        WindowManager.Instance.Show<Bag>();
        game.Step(4);
        stage.AddFrame();
        game.Wait(0.3f).Scroll(game.Find("View"), -1).Wait(0.5f);
        stage.AddFrame();
        // The backpack stays open, so the notice lies on top of it. Three steps after Escape the
        // last frame catches the answer to the key. Four frames in two columns make a square
        // sheet.
        WindowManager.Instance.Show<Notice>();
        game.Wait(0.3f).CheckLayout();
        stage.AddFrame();
        game.Press(Key.Escape).Step(3);
        stage.AddFrame();
        stage.Columns = 2;
    }

    /// <summary>
    /// The camera is set before the lawn is started, and both shots share this backdrop.
    /// </summary>
    static Driver Start(Stage stage)
    {
        stage.Look(new(0, 2, -6), new(0, 1.5f, 0));
        return stage.StartOnLawn();
    }

    static UiRect Controls()
    {
        var (locked, slider, meter) = (
            Worded(Ui.Button(null, Icons.Lock), "Locked"),
            Ui.Slider(),
            Ui.Meter(Theme.Good)
        );
        // Ui.Bar returns the whole bar for the layout and hands out its fill separately, since the
        // fill is what has to be set to 0.8 and 0.3 below.
        var (health, water) = (Ui.Bar(out var healthFill, Theme.Bad), Ui.Bar(out var waterFill, Theme.Water));
        var cooldown = Ui.Box(Theme.Accent with { A = 0.5f }, Panel.Round).Covering();
        (locked.Interactable, slider.Value, meter.Value) = (false, 0.6f, 0.45f);
        (healthFill.FillAmount, waterFill.FillAmount) = (0.8f, 0.3f);
        (cooldown.FillMode, cooldown.FillAmount) = (FillMode.Radial, 0.65f);
        return Ui.Column(
            Ui.Tabs(
                Worded(Ui.Tab(null), "All"),
                Worded(Ui.Tab(null, Icons.Hammer), "Tools"),
                Worded(Ui.Tab(null, Icons.Food), "Food")
            ),
            Ui.Row(
                Worded(Ui.PrimaryButton(null, Icons.Hammer), "Craft").WithKey(Key.F).Growing(),
                Worded(Ui.Button(null), "Cancel").Growing()
            ),
            Ui.Row(
                Worded(Ui.DangerButton(null, Icons.Bin), "Drop").Growing(),
                locked.Growing(),
                Ui.IconButton(Icons.Plus)
            ),
            Ui.Row(
                    Ui.HudButton(Icons.Bag).WithKey(Key.Tab),
                    Ui.HudButton(Icons.Tasks).WithKey(Key.J).Holding(Ui.NewsDot()),
                    Ui.HudButton(Icons.House).Holding(Lit(Ui.Beacon(Panel.Round))),
                    Ui.HudButton(Icons.Rotate).Holding(cooldown)
                )
                .Spaced(18)
                .High(72),
            Ui.Row(Ui.Icon(Icons.Heart), health.Growing(), Ui.Icon(Icons.Drop), water.Growing()),
            meter,
            slider,
            Worded(Ui.Checkbox(null), "Show hints")
        );
    }

    /// <summary>
    /// 28 cells in rows of four make seven rows, which gives the scroll view something to scroll.
    /// </summary>
    static UiRect Cells() => Ui.Well(Ui.Scroll(Ui.Grid(4, Enumerable.Range(0, 28).Select(Cell))).Growing());

    static UiRect Cell(int index)
    {
        // With nine items, cells 0 to 8 hold one each, cell 9 shows a lock and cells 10 to 27 are
        // empty.
        if (index >= Items.Length)
            return index == Items.Length ? Ui.Cell(Ui.Icon(Icons.Lock).Tinted(Theme.Muted)) : Ui.Cell();
        // The count only has to look varied yet be the same on each run: cells 0, 1, 2 and 3 show
        // 1, 8, 15 and 3. It stays within 1 to 19, so both one and two digits appear.
        var count = Ui.Text().Reading($"{index * 7 % 19 + 1}").InBold().Shadowed().Pinned(Anchor.BottomRight, -7, 3);
        return Ui.Cell(Ui.Picture(Assets.Get<Sprite>(Items[index]), 64), count)
            .Holding(index == 2 ? [Ui.Selection()] : []);
    }

    /// <summary>
    /// The card holds Latin and Cyrillic text, so that both scripts are seen in the heading and in
    /// smaller type.
    /// </summary>
    static UiRect Texts() =>
        Ui.Column(
            Ui.Dropdown("Sawbench", "Grill", "Furnace"),
            Ui.Spacer(),
            Ui.Card(
                Ui.Heading().Reading("Stone axe"),
                Ui.Text().Reading("A flint lashed to a haft. It fells a pine in three strokes."),
                Ui.Divider(),
                Ui.Heading().Reading("Каменный топор"),
                Ui.Hint().Reading("Кремень на рукояти. Валит сосну за три удара — ещё и оружие.")
            )
        );

    /// <summary>
    /// Reflection reads the public fields of Icons, so a new icon appears here without a change.
    /// GetValue(null) works for static fields only, and OfType drops values that are not sprites.
    /// </summary>
    static UiRect AllIcons() =>
        Ui.Well(
            Ui.Grid(
                24,
                new Vector2(36),
                typeof(Icons)
                    .GetFields()
                    .Select(icon => icon.GetValue(null))
                    .OfType<Sprite>()
                    .Select(icon => Ui.Icon(icon))
            )
        );

    /// <summary>
    /// The control must have a Label below it, or this throws. It comes back as its own type, so
    /// that calls such as WithKey can follow.
    /// </summary>
    static T Worded<T>(T control, string text)
        where T : Control
    {
        control.GetInChildren<Label>()!.Text = text;
        return control;
    }

    /// <summary>
    /// The beacon is switched on here, and its scene object is returned because that is what
    /// Holding is given.
    /// </summary>
    static SceneObject Lit(UiRect beacon)
    {
        beacon.SetActive(true);
        return beacon.SceneObject;
    }

    /// <summary>
    /// The three window types are empty because they serve only as keys: Add and Show must name the
    /// same type to meet.
    /// </summary>
    sealed class Sampler : AnimatedWindowBase;

    sealed class Bag : AnimatedWindowBase;

    sealed class Notice : AnimatedWindowBase;
}
