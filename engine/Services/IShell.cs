namespace CinderHalt.Engine;

/// <summary>The desktop around the game's window.</summary>
public interface IShell
{
    /// <summary>Shows a notice, if there is anything to show it with.</summary>
    bool TryNotify(string title, string text);

    void OpenInBrowser(Uri address);

    /// <summary>The text on the clipboard, if there is any.</summary>
    string? Clipboard { get; }
}

/// <summary>The shell of a game without a window, which only remembers what it was asked to open.</summary>
public sealed class HeadlessShell : IShell
{
    public List<Uri> OpenedLinks { get; } = [];

    public string? Clipboard { get; set; }

    public bool TryNotify(string title, string text) => false;

    public void OpenInBrowser(Uri address) => OpenedLinks.Add(address);
}
