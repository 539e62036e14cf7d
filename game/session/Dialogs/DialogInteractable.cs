/// <summary>A character to talk to, who gives a task at most once an hour and takes finished ones back.</summary>
public sealed class DialogInteractable : InteractableObject
{
    const long PauseSeconds = TimeSpan.SecondsPerHour;
    const int HoursPerDialog = 1;

    /// <summary>One of these is picked for each hour of the clock.</summary>
    public List<DialogConfig> dialogs = [];

    /// <summary>For the hour after the player took a task here.</summary>
    public DialogConfig? haventTasksDialog;

    /// <summary>For when a task has just been handed in.</summary>
    public DialogConfig? thanksDialog;

    /// <summary>Gets a trigger for each of the player's answers; see <see cref="DialogState"/>.</summary>
    public Animator? animator;

    /// <summary>The text key of the name, which is also what tasks call the character.</summary>
    public required string nameKey;

    AutoSaver<long> lastTookDate = null!;

    static long Now => Time.UtcNow.ToUnixTimeSeconds();

    public override void Interact()
    {
        base.Interact();
        FacePlayer();
        ShowDialog(
            OnNpcInteract(nameKey) ? thanksDialog
            : Now < lastTookDate.value + PauseSeconds ? haventTasksDialog
            : dialogs.GetRandom(SceneTools.GetIntervalKey(HoursPerDialog))
        );
    }

    /// <summary>Hands in the first task that can be handed in here.</summary>
    /// <returns>Whether there was one.</returns>
    public bool OnNpcInteract(string currentNpcId)
    {
        var tasks = ServiceLocator.Resolve<TaskService>();
        foreach (var task in tasks.activeTasks.Value)
        {
            if (!tasks.TryTurnInNpcTask(currentNpcId, task))
                continue;
            Log.Info($"The task {task.configId} was handed in to {SceneObject.Name}.");
            return true;
        }
        return false;
    }

    public void ShowDialog(DialogConfig? dialogConfig)
    {
        if (dialogConfig is not null)
            WindowManager.Instance.Show<DialogScreen>()?.Show(dialogConfig, OnAnswer, nameKey);
    }

    protected override void Start()
    {
        base.Start();
        lastTookDate = new("LAST_TOOK_DATE_" + id);
    }

    void FacePlayer()
    {
        var toPlayer = Transform.Position.Flat.Direction(
            ServiceLocator.Resolve<PlayerBody>().mover.Transform.Position.Flat
        );
        if (toPlayer != Vector3.Zero)
            Transform.Rotation = Rotation.Look(toPlayer);
    }

    void OnAnswer(DialogState state)
    {
        animator?.SetTrigger(state.ToString());
        if (state == DialogState.Accept)
            lastTookDate.value = Now;
    }
}
