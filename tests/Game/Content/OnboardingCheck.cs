/*
 * Compares the onboarding script with the components, building window and English texts that it
 * refers to. Steps and Hints flatten the script's tasks, and the tests look up each id, key and
 * text they hold. The building window is read from its template, without being opened.
 */
namespace CinderHalt.Tests;

/// <summary>Everything that the onboarding's script names exists.</summary>
public class OnboardingCheck : ContentCheck
{
    OnboardingAsset Script => Game.Onboarding.onboarding!;

    /// <summary>
    /// Built anew at each access. Hints draws on it and adds the two lists that belong to no step.
    /// </summary>
    List<StepDefinition> Steps => [.. Script.tasks.SelectMany(task => task.steps)];

    List<StepHint> Hints => [.. Steps.SelectMany(step => step.guidance.hints), .. Script.wayBack, .. Script.makingRoom];

    static BuildingScreen BuildingWindow => Everywhere<BuildingScreen>().First();

    [Fact]
    public void EveryIdBelongsToExactlyOneComponent()
    {
        // The building window gives its ids out as it opens, and the open windows are copies of templates.
        string[] ids =
        [
            .. Everywhere<TaskComponentBase>()
                .Where(component => component.GetInParents<WindowManager>() is null)
                .Select(component => component.Id),
            BuildingWindow.actionBtnBind!.actionId,
            .. BuildingWindow.partsForBind.Select(part => BuildingScreen.EntryIdPrefix + part.Identifier),
        ];

        // A count of 0 means that the name leads nowhere, and 2 or more that it is ambiguous.
        // Users marked IConfigWithoutId are let off.
        Report(
            from user in Steps
                .SelectMany(step => step.onAction.Concat<IUsesComponent>(step.conditions))
                .Concat(Hints.OfType<IUsesComponent>())
            let count = ids.Count(id => id == user.UsedComponentId.Value)
            where user is not IConfigWithoutId && count != 1
            select $"{user.GetType().Name} names \"{user.UsedComponentId}\", which {count} components have"
        );
    }

    [Fact]
    public void StepKeysAreUniqueAndTheBuildingWindowKnowsItsStepAndPart()
    {
        Assert.Distinct(Steps.Select(step => step.key));
        Assert.Contains(Steps, step => step.key == BuildingWindow.actionBtnBind!.stepId);
        // Only the buildings in the tab with index 1 are searched, so moving a part to another tab
        // fails this even if its id stays the same.
        Assert.All(
            Steps.SelectMany(step => step.conditions).OfType<WaitForUiClickOnValidBuildPlace>(),
            placing => Assert.Contains(BuildingWindow.tabs[1].buildings, entry => entry.id == placing.buildId)
        );
    }

    [Fact]
    public void EveryLineHasItsTextAndTheKeyThatItMentions()
    {
        var texts = Assets.Get<LanguageTexts>("en").Texts;

        Assert.All(Script.tasks, task => Assert.True(texts.ContainsKey(task.title), task.title));
        // The comparison covers two faults: a missing text gives null, which differs from both
        // true and false, and a text with "{0}" but an empty caption, or the reverse, gives two
        // unequal values.
        Report(
            from prompt in Steps.Select(step => step.guidance.line).OfType<Prompt>().Concat(Hints)
            where texts.GetValueOrDefault(prompt.text)?.Contains("{0}") != (prompt.KeyCaption != "")
            select $"\"{prompt.text}\" has no text, or its text and its key \"{prompt.KeyCaption}\" do not go together"
        );
    }
}
