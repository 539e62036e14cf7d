namespace CinderHalt.Engine;

/// <summary>Keeps the canvases laid out, and finds what lies under a point of the screen.</summary>
public static class UiSystem
{
    static readonly PerRun<State> state = new(() => new());

    /// <summary>The object that was last pressed or was handed a drag.</summary>
    public static SceneObject? Selected
    {
        get => state.Value.Selected.IfAlive();
        set => state.Value.Selected = value;
    }

    /// <summary>The running canvases, lowest first.</summary>
    internal static List<Canvas> Canvases => state.Value.Canvases;

    /// <summary>Counts the layouts made, so that a measurement can be kept for the length of one.</summary>
    internal static int LayoutPass => state.Value.Pass;

    /// <summary>Everything that takes the pointer at a screen position, topmost first, appended to a list or in a new one.</summary>
    public static List<SceneObject> HitTest(Vector2 position, List<SceneObject>? into = null)
    {
        into ??= [];
        UpdateLayout();
        for (var i = Canvases.Count - 1; i >= 0; i--)
            CollectHits(Canvases[i].Transform, position, into);
        return into;
    }

    /// <summary>The topmost object that takes the pointer at a screen position.</summary>
    public static SceneObject? TopAt(Vector2 position)
    {
        using var _ = ListPool.Rent(out List<SceneObject> hits);
        return HitTest(position, hits).Count > 0 ? hits[0] : null;
    }

    internal static void DeliverInput()
    {
        PointerRouter.Current.Step();
        KeyShortcut.StepAll();
    }

    internal static void Add(Canvas canvas)
    {
        Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        Invalidate();
    }

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    internal static void Invalidate() => state.Value.Dirty = true;

    /// <summary>Lays everything out again if anything that bears on it has changed.</summary>
    internal static void UpdateLayout()
    {
        var ui = state.Value;
        if (ui.Arranging || ui.Canvases.Count == 0 || !ui.Dirty && ui.ScreenSize == Runtime.ScreenSize)
            return;
        (ui.Arranging, ui.ScreenSize) = (true, Runtime.ScreenSize);
        ui.Pass++;
        foreach (var canvas in ui.Canvases)
            Log.Guard(static canvas => canvas.Arrange(), canvas);
        (ui.Arranging, ui.Dirty) = (false, false);
    }

    static void CollectHits(Transform node, Vector2 position, List<SceneObject> hits)
    {
        if (!node.SceneObject.IsActive || node.Get<UiRect>() is not { } rect)
            return;
        if (node.Get<UiGroup>() is { BlocksPointer: false })
            return;
        if (node.Get<ClipArea>() is not null && !rect.Contains(position))
            return;
        for (var i = node.Children.Length - 1; i >= 0; i--)
            CollectHits(node.Children[i], position, hits);
        if (TakesPointer(node.SceneObject) && rect.Contains(position))
            hits.Add(node.SceneObject);
    }

    static bool TakesPointer(SceneObject candidate)
    {
        foreach (var component in candidate.Components)
            if (
                component.Enabled
                && component is Graphic { BlocksPointer: true } or IPointerTarget { TakesPointer: true }
            )
                return true;
        return false;
    }

    sealed class State
    {
        public readonly List<Canvas> Canvases = [];
        public SceneObject? Selected;
        public Vector2 ScreenSize;
        public bool Dirty;
        public bool Arranging;
        public int Pass;
    }
}
