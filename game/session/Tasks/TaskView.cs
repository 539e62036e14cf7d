/// <summary>The card of one task. It does not watch the progress: its list shows it again after every step.</summary>
public sealed class TaskView : ConnectableComponent
{
    /// <summary>Shows the title.</summary>
    public Label nameText = null!;

    /// <summary>Nothing fills this.</summary>
    public Label? descriptionTexet;

    /// <summary>Shows the progress and the target.</summary>
    public Label progressText = null!;

    /// <summary>Shows what the task is about.</summary>
    public Image icon = null!;

    /// <summary>The icon of a kill task.</summary>
    public Sprite killSprite = null!;

    /// <summary>Shown once the task is completed.</summary>
    public Button claimBtn = null!;

    /// <summary>The parent of the reward's item cells.</summary>
    public UiRect rewardsContainer = null!;

    /// <summary>One of those cells.</summary>
    public Template<InventoryItemViewUI> itemViewPrefab = null!;

    /// <summary>Shown in their place when the reward is a recipe.</summary>
    public InventoryItemViewUI craftView = null!;

    public void Show(TaskInstance task, bool canShowClaimBtn)
    {
        connections.DisconnectAll();
        var config = task.Config;
        connections += LocalizationManager.Follow(() =>
            nameText.Text = LocalizationManager.TranslateOrKeep(config.taskName)
        );
        progressText.Text = $"{task.progress.value}/{config.targetCount}";
        icon.Sprite = IconOf(config) ?? icon.Sprite;
        claimBtn.SetActive(canShowClaimBtn && task.Completed());
        connections += claimBtn.Subscribe(() => Claim(task));
        ShowReward(task.GetRewards());
    }

    static void Claim(TaskInstance task)
    {
        ServiceLocator.Resolve<TaskService>().Complete(task);
        WindowManager.Instance.CloseTop<TaskScreen>();
    }

    Sprite? IconOf(TaskConfig config) =>
        config.taskType == TaskType.Kill
            ? killSprite
            : config.targetItem?.icon ?? config.targetBuilding?.Prototype.m_GeneralSettings.m_Thumbnail;

    void ShowReward(Rewards reward)
    {
        var recipe = reward.UnknownCraft;
        craftView.SetActive(recipe is not null);
        rewardsContainer.SetActive(recipe is null);
        if (recipe is not null)
            craftView.Show(recipe.Result);
        else
            connections += ReactiveQueries.Present(
                reward.rewards,
                itemViewPrefab,
                rewardsContainer,
                (cell, entry) => cell.Show(entry.Item, entry.Count)
            );
    }
}
