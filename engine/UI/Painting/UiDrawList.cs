using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>The whole UI as one list of triangles over one atlas, already clipped, for a host to draw in a single call.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> triangles = [];
    readonly UiBrush brush;

    public UiDrawList() => brush = new(Atlas, triangles);

    public UiAtlas Atlas { get; } = new();

    /// <summary>Three vertices to a triangle, from back to front. They hold until the next call.</summary>
    public ReadOnlySpan<UiVertex> Build()
    {
        UiSystem.UpdateLayout();
        PaintCanvases();
        if (Atlas.IsFull)
        {
            // Most of what fills the atlas is left from other windows and screen sizes.
            Atlas.Clear();
            PaintCanvases();
        }
        return CollectionsMarshal.AsSpan(triangles);
    }

    void PaintCanvases()
    {
        triangles.Clear();
        foreach (var canvas in UiSystem.Canvases)
        {
            brush.Scale = canvas.ScaleFactor;
            Paint(canvas.Rect, UiLook.Screen);
        }
    }

    void Paint(UiRect rect, UiLook inherited)
    {
        var look = inherited.For(rect);
        if (look.Alpha <= 0)
            return;
        foreach (var component in rect.SceneObject.Components)
            if (component is Graphic { Enabled: true } graphic)
                Paint(graphic, graphic.Maskable ? look : look with { Clip = UiLook.Screen.Clip });

        var inside = look.Inside(rect);
        foreach (var child in rect.Transform.Children)
            if (child.SceneObject.IsActive && child.TryGet(out UiRect? childRect))
                Paint(childRect, inside);
    }

    void Paint(Graphic graphic, UiLook look)
    {
        if (!look.Clip.Overlaps(graphic.Rect.ScreenBounds))
            return;
        brush.Begin(graphic.Rect, look);
        graphic.Paint(brush);
    }
}
