using CinderHalt.Desktop;

namespace CinderHalt.Tools;

/// <summary>The command line of <c>shots</c>. No names means every shot.</summary>
sealed record ShotOptions(string Folder, string[] Names)
{
    public Vector2 Size { get; init; } = GameWindow.FirstSize;
    public string Language { get; init; } = "en";

    /// <summary>What the game would choose on this machine, when not given.</summary>
    public Quality? Quality { get; init; }

    /// <summary>The step of the sharpness governor to draw at; the finest when not given.</summary>
    public int Sharpness { get; init; }

    /// <summary>Draws what the cover hides in magenta rather than leaving it out: a picture that then differs shows a fault.</summary>
    public bool ShowHidden { get; init; }

    /// <summary>Draws each batch over the whole picture, not only where the cover says it shows: a picture that then differs shows a fault.</summary>
    public bool Unscissored { get; init; }

    /// <summary>Also measure how long each picture takes to draw.</summary>
    public bool Timed { get; init; }

    /// <summary>Null when the arguments make no sense.</summary>
    public static ShotOptions? Parse(string[] arguments) =>
        arguments is [var folder, .. var rest] && !folder.StartsWith('-')
            ? new ShotOptions(folder, []).With(rest)
            : null;

    ShotOptions? With(string[] arguments) =>
        arguments switch
        {
            [] => this,
            ["--size", var text, .. var rest] when ParseSize(text) is { } size => (this with { Size = size }).With(
                rest
            ),
            ["--language", var code, .. var rest] => (this with { Language = code }).With(rest),
            ["--show-hidden", .. var rest] => (this with { ShowHidden = true }).With(rest),
            ["--timed", .. var rest] => (this with { Timed = true }).With(rest),
            ["--unscissored", .. var rest] => (this with { Unscissored = true }).With(rest),
            ["--full-quality", .. var rest] => (this with { Quality = Quality.Full }).With(rest),
            ["--sharpness", var text, .. var rest]
                when int.TryParse(text, out var step) && step >= 0 && step < Desktop.Sharpness.Steps.Count => (
                this with
                {
                    Sharpness = step,
                }
            ).With(rest),
            [var name, .. var rest] when ShotsCommand.All.ContainsKey(name) => (
                this with
                {
                    Names = [.. Names, name],
                }
            ).With(rest),
            _ => null,
        };

    static Vector2? ParseSize(string text) =>
        text.Split('x') is [var x, var y]
        && int.TryParse(x, out var width)
        && int.TryParse(y, out var height)
        && width > 0
        && height > 0
            ? new Vector2(width, height)
            : null;
}
