namespace CinderHalt.Content;

/// <summary>Chained adjustments to what <see cref="Ui"/> builds. Each returns what it was given, so it can be assigned to a field.</summary>
public static class UiModifiers
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Names the object, which is how the driver finds it.</summary>
        public T Named(string name) => part.Adjust(rect => rect.SceneObject.Name = name);

        /// <summary>Gives it the id by which the onboarding's script points at it.</summary>
        public T KnownAs(string taskId) => part.Carrying(new DefaultComponent { id = taskId });

        public T Hidden() => part.Adjust(rect => rect.SceneObject.SetActive(false));

        /// <summary>Puts more components on the same object.</summary>
        public T Carrying(params Component[] components) => part.Adjust(rect => rect.SceneObject.With(components));

        /// <summary>Adds children, after those that it has.</summary>
        public T Holding(params IEnumerable<SceneEntity> children) =>
            part.Adjust(rect => rect.SceneObject.WithChildren(children.Select(child => child.SceneObject)));

        public T Sized(float side) => part.Sized(side, side);

        public T Sized(float width, float height) => part.Wide(width).High(height);

        public T Wide(float width) => part.AtLeastWide(width).Adjust(rect => rect.FitsWidth = false);

        public T High(float height) => part.AtLeastHigh(height).Adjust(rect => rect.FitsHeight = false);

        public T AtLeastWide(float width) => part.Adjust(rect => rect.SizeDelta = rect.SizeDelta with { X = width });

        public T AtLeastHigh(float height) => part.Adjust(rect => rect.SizeDelta = rect.SizeDelta with { Y = height });

        public T AtMostWide(float width) => part.Adjust(rect => rect.MaxWidth = width);

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Growing(float share = 1) => part.Adjust(rect => rect.Grow = share);

        /// <summary>Leaves its parent's layout for an <see cref="Anchor"/>, moved right by x and up by y.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            part.Adjust(rect =>
            {
                rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
                (rect.Floats, rect.AnchoredPosition) = (true, new(x, y));
            });

        /// <summary>Leaves its parent's layout and covers the parent, short of an inset.</summary>
        public T Covering(float inset = 0) =>
            part.Sized(-2 * inset)
                .Adjust(rect => (rect.Floats, rect.AnchorMin, rect.AnchorMax) = (true, Vector2.Zero, Vector2.One));

        public T Spaced(float gap) => part.Adjust(rect => rect.Require<Layout>().Gap = gap);

        public T Padded(float all) => part.Padded(all, all);

        public T Padded(float sides, float ends) =>
            part.Adjust(rect => rect.Require<Layout>().Padding = new(sides, ends));

        /// <summary>Where its children go along the row or column.</summary>
        public T Justified(Align align) => part.Adjust(rect => rect.Require<Layout>().Justify = align);

        /// <summary>Lays its children out from the last to the first.</summary>
        public T Reversed() => part.Adjust(rect => rect.Require<Layout>().IsReversed = true);

        /// <summary>Where its children go across the row or column.</summary>
        public T Across(Align align) => part.Adjust(rect => rect.Require<LineLayout>().Across = align);

        /// <summary>Stops clicks from reaching what lies behind its panel.</summary>
        public T Solid() => part.Adjust(rect => rect.Require<Graphic>().BlocksPointer = true);

        T Adjust(Action<UiRect> change)
        {
            change(part.Require<UiRect>());
            return part;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    extension(Label label)
    {
        /// <summary>Shows a text that is the same in every language.</summary>
        public Label Reading(string text) => label.Style(() => label.Text = text);

        public Label Centered() => label.Aligned(Align.Center);

        public Label Aligned(Align align) => label.Style(() => label.Align = align);

        public Label AtTop() => label.Style(() => label.VerticalAlign = Align.Start);

        public Label OfSize(float fontSize) => label.Style(() => label.FontSize = fontSize);

        public Label InBold() => label.Style(() => label.Bold = true);

        public Label OnOneLine() => label.Style(() => label.Wraps = false);

        /// <summary>For text that lies straight on the world or on a picture.</summary>
        public Label Shadowed() => label.Style(() => label.ShadowColor = Color.Black with { A = 0.75f });

        Label Style(Action change)
        {
            change();
            return label;
        }
    }
}
