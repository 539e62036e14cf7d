namespace CinderHalt.Engine;

/// <summary>What a player can see of the UI just now.</summary>
public static class ShownUi
{
    const float FaintestAlpha = 0.02f;

    /// <summary>In drawing order.</summary>
    public static List<string> Texts() => [.. Labels().Select(label => label.Text)];

    /// <summary>The labels that show some text, in drawing order.</summary>
    public static IEnumerable<Label> Labels() =>
        All()
            .Where(shown => shown.Visible.Width > 0 && shown.Visible.Height > 0)
            .Select(shown => shown.Rect.Get<Label>())
            .OfType<Label>()
            .Where(label => label is { Enabled: true, Text.Length: > 0, Alpha: > FaintestAlpha });

    /// <summary>Every rectangle that is switched on and not faded out, in drawing order; some may be scrolled out of sight.</summary>
    internal static List<Shown> All()
    {
        List<Shown> all = [];
        UiSystem.UpdateLayout();
        foreach (var canvas in UiSystem.Canvases)
            Collect(canvas.Rect, UiLook.Screen);
        return all;

        void Collect(UiRect rect, UiLook inherited)
        {
            var look = inherited.For(rect);
            if (look.Alpha <= FaintestAlpha)
                return;
            all.Add(new(rect, look.Clip.Intersect(rect.ScreenBounds)));
            foreach (var child in rect.Transform.Children)
                if (child.SceneObject.IsActive && child.TryGet(out UiRect? childRect))
                    Collect(childRect, look.Inside(rect));
        }
    }

    /// <summary>A rectangle, and the part of the screen in which it is not clipped away.</summary>
    internal readonly record struct Shown(UiRect Rect, Rect Visible);
}
