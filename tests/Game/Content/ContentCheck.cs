using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace CinderHalt.Tests;

/// <summary>
/// Base of the checks that walk all content. A feature adds its own in a class of its own. Each check gathers every
/// fault that it finds, with its place, and hands them to <see cref="Report"/>.
/// </summary>
public abstract class ContentCheck : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Launch();

    public void Dispose() => Game.Dispose();

    protected static void Report(IEnumerable<string> faults)
    {
        var found = faults.Distinct().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    /// <summary>Every such component in the scene and in every template, switched on or not.</summary>
    protected static IEnumerable<T> Everywhere<T>()
        where T : class =>
        Assets
            .All<Template>()
            .SelectMany(template => template.Prototype.GetAllInChildren<T>(includeInactive: true))
            .Concat(Scene.FindAll<T>(includeInactive: true));

    /// <summary>The public fields through which a designer sets up one of the game's objects.</summary>
    protected static IEnumerable<FieldInfo> DesignerFields(object owner) =>
        owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>The text literals that the game's source passes as the first argument of calls matching a pattern.</summary>
    protected static IEnumerable<(string Literal, string File)> LiteralsPassedTo(string callPattern)
    {
        var call = new Regex($"""\b(?:{callPattern})\(\s*"([^"]*)"\s*[,)]""");
        return from folder in new[] { "game", "content" }
            from file in Directory.EnumerateFiles(SourcePath(folder), "*.cs", SearchOption.AllDirectories)
            from match in call.Matches(File.ReadAllText(file))
            select (match.Groups[1].Value, Path.GetFileName(file));
    }

    /// <summary>A file or folder of the source tree, given from its root.</summary>
    protected static string SourcePath(string name, [CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../..", name));
}
