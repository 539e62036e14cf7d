/*
 * Looks through the game's tasks, dialogs, shop offers and residents for content that would strand
 * a player or show a key in place of its text. One check puts each task through FaultOf, which
 * names the first fault it meets or gives null; the other gathers text keys and looks them up.
 * Both turn their findings into sentences for Report, so a single run lists them together.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>Every task can be come by and finished, and everything said has its text.</summary>
public class TaskCheck : ContentCheck
{
    [Fact]
    public void EveryTaskIsGivenAndCanBeFinished() =>
        Report(
            from task in Assets.All<TaskConfig>()
            let fault = FaultOf(task)
            where fault is not null
            select $"{task.Name} {fault}"
        );

    [Fact]
    public void EveryNameAndEveryLineHasAText()
    {
        // The first language is enough here, because TextCheck compares the languages with each
        // other.
        var texts = Assets.Get<LanguageTexts>(Languages.Codes[0]).Texts;
        var pages = Assets.All<DialogConfig>().SelectMany(dialog => dialog.messages);
        string[] keys =
        [
            .. pages.SelectMany(page => new[] { page.messageText, page.nextText, page.prevText, page.closeText }),
            .. Assets.All<TaskConfig>().Select(task => task.taskName),
            .. Assets.All<LocalProductData>().Select(offer => offer.Name),
            .. Everywhere<DialogInteractable>().Select(resident => resident.nameKey),
        ];
        // An empty key stands for no text at all, so a page may leave out a button's label.
        Report(keys.Where(key => key != "" && !texts.ContainsKey(key)).Select(key => $"there is no text \"{key}\""));
    }

    string? FaultOf(TaskConfig task)
    {
        var isStarting = Game.Service<GameConfigs>().startingUserData.startingTasks.Contains(task);
        var offered = Everywhere<DialogInteractable>().SelectMany(resident => resident.dialogs);
        // The first arm that matches wins, so order matters. Past the third arm a task is either a
        // starting one-time task or a repeatable one that does not start, so the "never given" arm
        // concerns only the latter: the last page of some resident's dialog must carry it.
        return task switch
        {
            { possibleRewards: [] or [{ rewards: [] }, ..] } => "pays nothing once its recipe is known",
            { isOneTimeTask: false } when isStarting => "would be added again in every session",
            { isOneTimeTask: true } when !isStarting => "would still be offered once it is done",
            _ when !isStarting && offered.All(dialog => dialog.messages[^1].task != task) => "is never given",
            { taskType: TaskType.Collectable or TaskType.Craft, targetItem: null } => "has no item",
            { taskType: TaskType.Build, targetBuilding: null } => "has no part",
            { npcId: not "", ItemToHandIn: null, taskType: not TaskType.Kill } => "could be handed in unfinished",
            { requireNpcTurnIn: true } when Game.Service<TaskService>().GetNPC(task.npcId)?.nameKey != task.npcId =>
                "has nobody to take it back",
            _ => null,
        };
    }
}
