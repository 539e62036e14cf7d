/*
 * Compares the language tables with each other and then with the keys that labels and code ask
 * for. The first check covers agreement between languages, which lets the second look in one
 * language only.
 */
using System.Text.RegularExpressions;
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>Every text exists in every language.</summary>
public class TextCheck : ContentCheck
{
    /// <summary>
    /// Each pair of languages comes up in both orders, so a key missing on either side is found.
    /// Paired with itself, a language still has its empty texts reported.
    /// </summary>
    [Fact]
    public void AllLanguagesHaveTheSameKeysWithTheSameBlanksToFill() =>
        Report(
            from source in Assets.All<LanguageTexts>()
            from other in Assets.All<LanguageTexts>()
            from entry in source.Texts
            let translation = other.Texts.GetValueOrDefault(entry.Key)
            where string.IsNullOrWhiteSpace(translation) || !Blanks(translation).SetEquals(Blanks(entry.Value))
            select $"\"{entry.Key}\" is missing in {other.Name}, or its blanks differ from those in {source.Name}"
        );

    [Fact]
    public void EveryKeyThatIsAskedForHasAText()
    {
        var texts = Assets.Get<LanguageTexts>(Languages.Codes[0]).Texts;
        var labels = Everywhere<LocalizedText>().Select(label => (Key: label.key, Place: label.SceneObject.Path));

        Report(
            from use in labels.Concat<(string Key, string Place)>(LiteralsPassedTo("Translate|GetText|SetKey"))
            where use.Key != "" && !texts.ContainsKey(use.Key)
            select $"{use.Place}: there is no text \"{use.Key}\""
        );
    }

    /// <summary>
    /// The closing brace is left out of the match, so "{0}" and "{0:N1}" are the same blank. As a
    /// set, it ignores order and repeats.
    /// </summary>
    static HashSet<string> Blanks(string text) => [.. Regex.Matches(text, @"\{\d+").Select(blank => blank.Value)];
}
