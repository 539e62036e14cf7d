namespace CinderHalt.Engine;

/// <summary>Places the active children of its object, except those that float.</summary>
public abstract class Layout : UiComponent, IMeasurable
{
    readonly List<UiRect> items = [];
    int itemsPass;

    /// <summary>The room between neighbours.</summary>
    public float Gap
    {
        get;
        set => this.Change(ref field, value);
    }

    /// <summary>The room kept free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding
    {
        get;
        set => this.Change(ref field, value);
    }

    /// <summary>Where the children go together when they do not fill the length of a row or column.</summary>
    public Align Justify
    {
        get;
        set => this.Change(ref field, value);
    }

    /// <summary>Places the last child first.</summary>
    public bool IsReversed
    {
        get;
        set => this.Change(ref field, value);
    }

    private protected List<UiRect> Items
    {
        get
        {
            if (itemsPass == UiSystem.LayoutPass)
                return items;
            itemsPass = UiSystem.LayoutPass;
            items.Clear();
            foreach (var child in Transform.Children)
                if (child.SceneObject.IsActive && child.Get<UiRect>() is { Floats: false } rect)
                    items.Add(rect);
            if (IsReversed)
                items.Reverse();
            return items;
        }
    }

    float IMeasurable.MeasureWidth() => ContentWidth() + 2 * Padding.X;

    float IMeasurable.MeasureHeight(float width) => ContentHeight(width - 2 * Padding.X) + 2 * Padding.Y;

    internal void Arrange(Vector2 size) => ArrangeContent(Vector2.Max(Vector2.Zero, size - 2 * Padding));

    private protected abstract float ContentWidth();

    private protected abstract float ContentHeight(float width);

    private protected abstract void ArrangeContent(Vector2 room);

    private protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Places a child by its distance from the room's upper left corner.</summary>
    private protected static void Put(UiRect item, Vector2 room, float left, float top, Vector2 size) =>
        item.Place(new(left + (size.X - room.X) / 2, (room.Y - size.Y) / 2 - top), size);
}
