/*
 * Makes the theme's controls out of rows, stacks and panels. A builder first arranges the visible
 * parts, then adds the control component to the outermost object and hands that component back.
 * Buttons all pass through Clickable and toggles through Switch, and Caption lays out icon and
 * label for text buttons and tabs. Labels take text keys, except for a dropdown's options, which
 * are given as the text itself.
 */
namespace CinderHalt.Content;

// Buttons, toggles, sliders and dropdowns. A control is named after its text key or its icon.
public static partial class Ui
{
    const float LeastButtonWidth = 120;
    const float KnobSize = 24;

    /// <summary>The main action of a window; there should be one.</summary>
    public static Button PrimaryButton(string? key, Sprite? icon = null) =>
        TextButton(key, icon, Theme.Accent, Theme.OnAccent);

    /// <summary>With a null key, game code sets the text of the label below it.</summary>
    public static Button Button(string? key, Sprite? icon = null) => TextButton(key, icon, Theme.Button, Theme.Text);

    /// <summary>For what cannot be undone.</summary>
    public static Button DangerButton(string? key, Sprite? icon = null) =>
        TextButton(key, icon, Palette.Rust, Theme.Text);

    /// <summary>
    /// The icon takes 0.56 of the size, about 26 at the default of 46.
    /// </summary>
    public static Button IconButton(Sprite icon, float size = Theme.ButtonHeight) =>
        Clickable(Stack(Icon(icon, size * 0.56f)).Named(icon.Name).Sized(size).Carrying(Face(Theme.Button)));

    /// <summary>A round, translucent button that lies on the world.</summary>
    public static Button HudButton(Sprite icon, float size = 56) => Clickable(HudDisc(icon, size));

    /// <summary>The look of a <see cref="HudButton"/>, for a control of another kind.</summary>
    public static UiRect HudDisc(Sprite icon, float size = 56) =>
        Stack(Icon(icon, size * 0.56f))
            .Named(icon.Name)
            .Sized(size)
            .Carrying(
                new Panel
                {
                    Color = Theme.Plate,
                    Radius = Panel.Round,
                    BorderColor = Theme.Text with { A = 0.3f },
                    BorderWidth = 1.5f,
                }
            );

    /// <summary>Makes a button of any part, such as a card.</summary>
    public static Button Clickable(SceneEntity part)
    {
        // Adds a button at each call, so call it once for a part. Handlers wired later come on top
        // of the click sound: the shop's claim button plays both Click and Reward.
        var button = part.SceneObject.Add<Button>();
        button.Clicked.Wire(() => Sounds.Play("Click"));
        return button;
    }

    /// <summary>Lets a key press a control, and shows the key on its lower edge.</summary>
    public static T WithKey<T>(this T control, Key key)
        where T : Component => control.Carrying(new KeyShortcut(key)).WithKeyBadge(key);

    /// <summary>Shows the key of a control that gets its key in another way.</summary>
    public static T WithKeyBadge<T>(this T control, Key key)
        where T : Component =>
        control.Holding(control.Get<RowLayout>() is null ? KeyBadge(key).Pinned(Anchor.Bottom, 0, -9) : KeyBadge(key));

    /// <summary>A row of tabs of which one is on, at first the first.</summary>
    public static ToggleGroup Tabs(params IEnumerable<Toggle> tabs)
    {
        var row = Row().Named("Tabs").Spaced(Theme.SmallGap);
        var group = row.SceneObject.Add<ToggleGroup>();
        // The tabs are walked here and again by Holding, so the sequence must give the same
        // toggles both times. The group is set before IsOn, as the pair is assigned from left to
        // right. Without tabs, none is on.
        foreach (var (index, tab) in tabs.Index())
            (tab.Group, tab.IsOn) = (group, index == 0);
        return group.Holding(tabs);
    }

    /// <summary>With a null key, game code sets the text of the label below it.</summary>
    public static Toggle Tab(string? key, Sprite? icon = null)
    {
        // One object in two roles: as the first child it lies under icon and label, and as the
        // toggle's mark it tells that the tab is on.
        var mark = Selection().Tinted(Theme.Accent with { A = 0.2f });
        var face = Caption(key, icon, Theme.Text, mark).Padded(16, 0).High(40).Carrying(Face(Theme.Card));
        return Switch(face, mark);
    }

    public static Toggle Checkbox(string? key)
    {
        var mark = Box(Theme.Accent, 7).Covering().Holding(Icon(Icons.Tick, 20).Tinted(Theme.OnAccent));
        var box = Part(
            "Box",
            new Panel
            {
                Color = Theme.Well,
                Radius = 7,
                BorderColor = Theme.Muted,
                BorderWidth = 1.5f,
            }
        );
        // The toggle goes on the whole row, so the label belongs to it as well as the box.
        return Switch(Row(box.Sized(26).Holding(mark), Text(key)).Named(key ?? "Checkbox"), mark);
    }

    public static Slider Slider(float min = 0, float max = 1)
    {
        var knob = Part(
                "Knob",
                new Panel
                {
                    Color = Theme.Text,
                    Shading = 0.85f,
                    Radius = Panel.Round,
                    GlowColor = Theme.Shadow,
                    GlowWidth = 6,
                }
            )
            .Sized(KnobSize);
        // The knob is a child of the track, and half of it passes the track's end at either limit;
        // the row's side padding of 12 makes room for that. At 230 wide, the track gets 206.
        var track = Bar(out var fill, Theme.Accent).High(8).Growing().Holding(knob);
        return Row(track)
            .Named("Slider")
            .Padded(KnobSize / 2, 0)
            .AtLeastWide(200)
            .High(36)
            .SceneObject.Add(
                new Slider
                {
                    Fill = fill,
                    Handle = knob.Rect,
                    MinValue = min,
                    MaxValue = max,
                }
            );
    }

    public static Dropdown Dropdown(params IReadOnlyList<string> options)
    {
        // Made without a key and handed to the dropdown as its caption, beside OptionList, the
        // function that builds the list.
        var caption = Text().OnOneLine().Growing();
        return Row(caption, Icon(Icons.ChevronDown, 18))
            .Named("Dropdown")
            .Padded(14, 0)
            .AtLeastWide(200)
            .High(Theme.ButtonHeight)
            .Carrying(
                new Panel
                {
                    Color = Theme.Well,
                    Radius = Theme.Radius,
                    BorderColor = Theme.Text with { A = 0.22f },
                }
            )
            .SceneObject.Add(
                new Dropdown
                {
                    Caption = caption,
                    BuildList = OptionList,
                    Options = options,
                }
            );
    }

    /// <summary>
    /// Reads the dropdown's options and value at the time of the call. The chosen row is found by
    /// position, so equal texts do not matter, and a value outside the list marks none. Three
    /// options make 3 * 36 + 2 * 5 = 118 units of height.
    /// </summary>
    static SceneObject OptionList(Dropdown dropdown) =>
        Column(dropdown.Options.Select((option, index) => Option(option, chosen: index == dropdown.Value)))
            .Spaced(0)
            .Padded(5)
            .Carrying(
                new Panel
                {
                    Color = Theme.Card,
                    Radius = Theme.Radius,
                    BorderColor = Theme.Line,
                    GlowColor = Theme.Shadow,
                }
            )
            .Solid()
            .SceneObject;

    static Button Option(string text, bool chosen) =>
        Clickable(
            Row(Text().Reading(text).OnOneLine().Tinted(chosen ? Theme.Accent : Theme.Text))
                .Padded(9, 0)
                .High(36)
                .Carrying(new Panel { Color = Theme.Card, Radius = 6 })
        );

    /// <summary>
    /// Grows with its label from 120 upwards: with an icon, 20 + 22 + 8 + 20 leave 50 for the label
    /// before the button has to widen.
    /// </summary>
    static Button TextButton(string? key, Sprite? icon, Color face, Color ink) =>
        Clickable(Caption(key, icon, ink).AtLeastWide(LeastButtonWidth).High(Theme.ButtonHeight).Carrying(Face(face)));

    /// <summary>
    /// Children go in from back to front: behind, icon, label. A null icon adds no child, and so no
    /// gap either. Callers may set the padding again, as Tab does with 16.
    /// </summary>
    static UiRect Caption(string? key, Sprite? icon, Color ink, params IEnumerable<SceneEntity> behind) =>
        Row(behind)
            .Holding(icon is null ? [] : [Icon(icon, 22).Tinted(ink)])
            .Holding(Text(key).InBold().OnOneLine().Centered().Tinted(ink))
            .Named(key ?? "Button")
            .Spaced(Theme.SmallGap)
            .Padded(20, 0)
            .Justified(Align.Center);

    /// <summary>
    /// A new panel at each call, so recolouring one control leaves the others alone.
    /// </summary>
    static Panel Face(Color color) =>
        new()
        {
            Color = color,
            Shading = 0.84f,
            Radius = Theme.Radius,
            BorderColor = Color.White with { A = 0.12f },
        };

    /// <summary>
    /// Places nothing: the caller must already have put the mark inside the face, as Tab and
    /// Checkbox do.
    /// </summary>
    static Toggle Switch(UiRect face, SceneEntity mark) => face.SceneObject.Add(new Toggle { Mark = mark.SceneObject });
}
