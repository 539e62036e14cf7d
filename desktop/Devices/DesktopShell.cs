/*
 * Notices and links both go through TryStart, which turns a program that cannot be started into
 * false instead of an exception.
 */
using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>Hands notices and links to the programs that the desktop has for them.</summary>
public sealed class DesktopShell : IShell
{
    public string? Clipboard => Raylib.GetClipboardText_();

    /// <summary>
    /// The "--" ends the options, so a title such as "-5 degrees" stays text.
    /// </summary>
    public bool TryNotify(string title, string text) =>
        OperatingSystem.IsLinux() && TryStart(new ProcessStartInfo("notify-send", ["--", title, text]));

    public void OpenInBrowser(Uri address)
    {
        if (!TryStart(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }))
            Log.Warning($"There is no browser to open {address} with");
    }

    static bool TryStart(ProcessStartInfo program)
    {
        try
        {
            // Null means no new process was started, which still counts as success; disposing
            // leaves the program running.
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
