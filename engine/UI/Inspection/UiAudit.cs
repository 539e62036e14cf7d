namespace CinderHalt.Engine;

/// <summary>Finds the faults of layout in what is shown that a player would notice at once.</summary>
public static class UiAudit
{
    const float SlackPixels = 1.5f;

    /// <summary>The smallest, the largest and the squarest screens that the game is meant for.</summary>
    static readonly Vector2[] Screens = [new(1024, 576), new(2560, 1440), new(1024, 768)];

    /// <summary>A line for each fault, at any size of screen.</summary>
    public static List<string> Problems(HeadlessHost host)
    {
        var original = host.ScreenSize;
        List<string> problems = [];
        foreach (var screen in Screens.Append(original))
        {
            host.ScreenSize = screen;
            problems.AddRange(
                ShownUi
                    .All()
                    .SelectMany(shown =>
                        ProblemsOf(shown).Select(problem => $"{shown.Rect.SceneObject.Path}: {problem}")
                    )
            );
        }
        return [.. problems.Distinct()];
    }

    static IEnumerable<string> ProblemsOf(ShownUi.Shown shown)
    {
        var rect = shown.Rect;
        var label = rect.Get<Label>() is { Enabled: true, Text.Length: > 0 } written ? written : null;
        if (label is { Overflows: true })
            yield return $"\"{label.Text}\" does not fit";
        if (label is not null && !label.Text.All(label.Font.Has))
            yield return $"the font lacks a letter of \"{label.Text}\"";
        if (label?.Text is ['#', _, .., '#'])
            yield return $"{label.Text} has no translation";
        if ((label is not null || rect.Get<Control>() is not null) && IsCutOff(shown))
            yield return "is cut off";
        if (
            !rect.Floats
            && rect.Transform.Parent?.Get<Layout>() is { } layout
            && !Holds(layout.Rect.ScreenBounds, rect.ScreenBounds)
        )
            yield return "spills out of its parent";
    }

    // Along the way that a list scrolls, being cut off is no fault.
    static bool IsCutOff(ShownUi.Shown shown)
    {
        var bounds = shown.Rect.ScreenBounds;
        if (shown.Rect.GetInParents<ScrollView>() is not { } list)
            return !Holds(shown.Visible, bounds);
        var view = list.Rect.ScreenBounds;
        var across = list.Horizontal ? bounds with { X = view.X, Width = 0 } : bounds with { Y = view.Y, Height = 0 };
        return !Holds(view, across) || !Holds(UiLook.Screen.Clip, view);
    }

    static bool Holds(Rect outer, Rect inner) =>
        outer.Expand(SlackPixels) is var room && room.Contains(inner.Min) && room.Contains(inner.Max);
}
