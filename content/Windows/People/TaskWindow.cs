/*
 * Builds the task window and the two kinds of card that show a task. Build gives the screen a list
 * and a template that calls Card, while HudCard makes the small card for the HUD. Both start from
 * NewView, which creates the parts that a TaskView holds, and then arrange them. A part added to
 * NewView must therefore be placed by both, or in Payment, which they share.
 */
namespace CinderHalt.Content;

/// <summary>The list of tasks, with the one that the HUD shows on top, and the cards of both.</summary>
static class TaskWindow
{
    const float Width = 780;
    const float ListHeight = 500;
    const float RewardSize = 60;

    public static SceneObject Build() =>
        Ui.Window<TaskScreen>(
            "tasks.title",
            screen =>
            {
                screen.taskViewPrefab = new("Task", Card);
                screen.missionsContainer = Ui.Column().Spaced(Theme.SmallGap).Reversed();
                // The scroll gets the fixed height, since the list in it may be longer.
                return Ui.Well(Ui.Scroll(screen.missionsContainer).High(ListHeight))
                    .Wide(Width)
                    .SayingWhenEmpty(screen.missionsContainer, "tasks.empty");
            },
            InputBindings.Get("Tasks").key
        );

    /// <summary>Says only what to do; the reward is left to the window.</summary>
    public static TaskView HudCard()
    {
        var view = NewView(iconSize: 40);
        var title = view.nameText.OfSize(Theme.HintSize).Growing();
        // Payment is hidden, not left out, so the view's claim button, rewards and recipe picture
        // still have a place in the card.
        return Ui.Plate(Ui.Row(view.icon, title, view.progressText).Spaced(Theme.SmallGap), Payment(view).Hidden())
            .Named("Task card")
            .Padded(10, 8)
            .SceneObject.Add(view);
    }

    static SceneObject Card()
    {
        var view = NewView(iconSize: 56);
        var summary = Ui.Column(view.nameText.InBold(), view.progressText).Spaced(2).Growing();
        return Ui.Card(Ui.Row(view.icon, summary, Payment(view))).Padded(Theme.Gap, 8).Carrying(view).SceneObject;
    }

    static TaskView NewView(float iconSize) =>
        new()
        {
            nameText = Ui.Text(),
            progressText = Ui.Text().InBold().OnOneLine().Tinted(Theme.Accent),
            icon = Ui.Picture(null, iconSize),
            killSprite = Icons.Skull,
            claimBtn = RewardUi.ClaimButton(),
            rewardsContainer = Ui.Row().Spaced(6),
            itemViewPrefab = RewardUi.CellTemplate(RewardSize),
            craftView = ItemUi.Picture(RewardSize).Holding(RecipeTag()),
        };

    static UiRect Payment(TaskView view) =>
        Ui.Row(view.claimBtn, Ui.Hint("tasks.reward").OnOneLine(), view.rewardsContainer, view.craftView);

    /// <summary>
    /// Pinned 3 units below the picture's lower edge, so the tag straddles that edge.
    /// </summary>
    static UiRect RecipeTag() =>
        Ui.Row(Ui.Text("tasks.recipe").OfSize(12).InBold().OnOneLine().Tinted(Theme.OnAccent))
            .Padded(6, 1)
            .Carrying(new Panel { Color = Theme.Gold, Radius = 5 })
            .Pinned(Anchor.Bottom, 0, -3);
}
