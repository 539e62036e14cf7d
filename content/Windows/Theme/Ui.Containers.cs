namespace CinderHalt.Content;

/// <summary>
/// Builds the parts of windows in the theme. Each builder returns the component that game code wants to hold, and takes
/// any others as children. A part is as large as its content until <see cref="UiModifiers"/> say otherwise.
/// </summary>
public static partial class Ui
{
    const float ScrollLane = 14;
    const float ThumbWidth = 6;

    /// <summary>A new UI object that carries a component.</summary>
    public static T Part<T>(string name, T component)
        where T : Component
    {
        new SceneObject(name, new UiRect { FitsWidth = true, FitsHeight = true }).Add(component);
        return component;
    }

    /// <summary>Children on top of one another, each pinned or covering. Give it a size.</summary>
    public static UiRect Stack(params IEnumerable<SceneEntity> children) =>
        new SceneObject("Stack").Add(new UiRect { FitsWidth = true, FitsHeight = true }).Holding(children);

    /// <summary>From left to right, each centred in height.</summary>
    public static UiRect Row(params IEnumerable<SceneEntity> children) =>
        Part("Row", new RowLayout { Gap = Theme.Gap, Across = Align.Center }).Rect.Holding(children);

    /// <summary>From top to bottom, each as wide as the column.</summary>
    public static UiRect Column(params IEnumerable<SceneEntity> children) =>
        Part("Column", new ColumnLayout { Gap = Theme.Gap }).Rect.Holding(children);

    /// <summary>A grid of item cells.</summary>
    public static UiRect Grid(int columns, params IEnumerable<SceneEntity> children) =>
        Grid(columns, new Vector2(Theme.CellSize), children);

    public static UiRect Grid(int columns, Vector2 cellSize, params IEnumerable<SceneEntity> children) =>
        Part(
            "Grid",
            new GridLayout
            {
                Columns = columns,
                CellSize = cellSize,
                Gap = Theme.SmallGap,
            }
        )
            .Rect.Holding(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static UiRect Spacer() => Stack().Named("Spacer").Growing();

    /// <summary>A thin line across a column.</summary>
    public static Panel Divider() => Box(Theme.Line, radius: 0).High(1);

    /// <summary>A column on a raised panel, for one entry of a list or one section of a window.</summary>
    public static UiRect Card(params IEnumerable<SceneEntity> children) =>
        Backed("Card", new() { Color = Theme.Card, BorderColor = Theme.Line with { A = 0.06f } }, children);

    /// <summary>A column on a sunken panel, for grids and lists.</summary>
    public static UiRect Well(params IEnumerable<SceneEntity> children) =>
        Backed("Well", new() { Color = Theme.Well }, children);

    /// <summary>A column on a translucent panel, for what lies straight on the world. It lets clicks through.</summary>
    public static UiRect Plate(params IEnumerable<SceneEntity> children) =>
        Backed("Plate", new() { Color = Theme.Plate, BorderColor = Theme.Line }, children);

    /// <summary>Shows a column or grid that may be higher than this, with a thumb beside it. Make it high or growing.</summary>
    public static UiRect Scroll(UiRect content)
    {
        var view = Part("View", new ScrollView { Content = content.Pinned(Anchor.TopLeft) }).Holding(content);
        (content.FitsWidth, content.AnchorMax) = (false, Vector2.One);
        content.SizeDelta = content.SizeDelta with { X = 0 };

        var thumb = Part("Thumb", new ScrollThumb(view))
            .Carrying(new UiGroup())
            .Sized(ScrollLane)
            .Holding(Box(Theme.Text with { A = 0.3f }, Panel.Round).Covering().Wide(ThumbWidth - ScrollLane));
        var lane = Stack(thumb).Named("Lane").Wide(ScrollLane);
        return Row(view.Growing(), lane).Named("Scroll").Spaced(2).Across(Align.Stretch);
    }

    /// <summary>Shows a row that may be wider than this. Make it wide or growing.</summary>
    public static ScrollView ScrollSideways(UiRect content) =>
        Part("Scroll", new ScrollView { Content = content.Pinned(Anchor.TopLeft), Horizontal = true }).Holding(content);

    static UiRect Backed(string name, Panel panel, IEnumerable<SceneEntity> children)
    {
        panel.Radius = Theme.Radius + 2;
        return Column(children).Named(name).Spaced(Theme.SmallGap).Padded(Theme.Gap).Carrying(panel);
    }
}
