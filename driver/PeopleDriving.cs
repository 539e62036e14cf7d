namespace CinderHalt;

/// <summary>Talking to the characters, and working the task, shop and mail windows.</summary>
public static class PeopleDriving
{
    extension(Driver driver)
    {
        /// <summary>The names of the active tasks, oldest first.</summary>
        public List<string> Tasks => [.. driver.Service<TaskService>().activeTasks.Select(task => task.configId)];

        /// <summary>The first active task of that name; throws when there is none.</summary>
        public TaskInstance ActiveTask(string taskId) =>
            driver.Service<TaskService>().activeTasks.Find(task => task.configId == taskId)
            ?? throw new InvalidOperationException($"{taskId} is not among {string.Join(", ", driver.Tasks)}");

        public DialogInteractable Resident(string id) =>
            driver.Service<TaskService>().GetNPC(id) ?? throw new InvalidOperationException($"There is no {id}");

        /// <summary>Walks up to a character and begins a conversation.</summary>
        public DialogScreen TalkTo(string id) => driver.Use(driver.Resident(id)).Settle().Window<DialogScreen>();

        /// <summary>Hears a character out, which hands in a finished task or else takes the one on offer.</summary>
        public Driver HearOut(string id)
        {
            var dialog = driver.TalkTo(id);
            while (dialog.active)
                driver.Tap(dialog.nextBtn);
            return driver.Settle();
        }

        public TaskScreen OpenTasks() => driver.Open<TaskScreen>(Key.J);

        /// <summary>Opens the task window and finds a task's card in it.</summary>
        public TaskView TaskCard(string taskId)
        {
            var title = LocalizationManager.TranslateOrKeep(driver.ActiveTask(taskId).Config.taskName);
            return driver.OpenTasks().GetAllInChildren<TaskView>().First(card => card.nameText.Text == title);
        }

        /// <summary>Presses the claim button of a completed task, which closes the task window.</summary>
        public Driver ClaimTask(string taskId) => driver.Tap(driver.TaskCard(taskId).claimBtn).Settle();

        public ShopScreen OpenShop() => driver.Tap(driver.Window<HUDScreen>().shopBtn).Settle().Window<ShopScreen>();

        /// <summary>Claims an offer in the shop, by its asset name, and closes that.</summary>
        public Driver ClaimOffer(string offerName)
        {
            var offer = Assets.Get<BaseProductData>(offerName);
            var card = driver.OpenShop().presenter!.data.First(pair => pair.item == offer).view;
            return driver.Tap(card.claimBtn).CloseWindow();
        }

        public MailScreen OpenMail() => driver.Tap(Scene.Find<MailButton>()!).Settle().Window<MailScreen>();

        /// <summary>Presses the claim button of an item's first row in the open mail window.</summary>
        public Driver ClaimMail(string itemId) =>
            driver.Tap(
                driver
                    .Window<MailScreen>()
                    .GetAllInChildren<MailItem>()
                    .First(row => row.itemView.Config?.Id == itemId)
                    .claimBtn
            );
    }
}
