/*
 * Rewrites a caller's id text in place by ref, leaving it untouched when there is nothing to
 * paste, and bounds-checks list indexes.
 */
namespace Pexa.Onboarding;

/// <summary>Makes and pastes the ids of tasks, steps and components.</summary>
public static class Extensions
{
    public static void GenerateNew(ref string id)
    {
        id = Guid.NewGuid().ToString();
        Log.Info("Generated id: " + id);
    }

    /// <summary>Does nothing.</summary>
    public static void CopyFromClipboard(ref string id) { }

    public static void PasteFromClipboard(ref string id)
    {
        if (Platform.Clipboard is { Length: > 0 } text)
            id = text;
        else
            Log.Warning("Clipboard is empty, cannot paste id");
    }

    /// <summary>
    /// A null list has no valid index, since a null result is not equal to true.
    /// </summary>
    public static bool IsValidIndex<T>(this IReadOnlyList<T>? list, int index) => list?.HasIndex(index) == true;
}
