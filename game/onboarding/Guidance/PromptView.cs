/// <summary>The card that names the onboarding's current task and says what to do.</summary>
public sealed class PromptView : Component
{
    const float FadeRate = 8;

    /// <summary>The task's title, and the line.</summary>
    public required LocalizedText title,
        line;

    /// <summary>Shows which task this is, and of how many.</summary>
    public required Label counter;

    /// <summary>The key cap, and what is printed on it.</summary>
    public required Label keyCaption;

    /// <summary>Hidden for a line without a key.</summary>
    public required UiRect keyCap;

    /// <summary>Raised when the card comes up with a new task.</summary>
    public readonly EventList onNewTask = new();

    TaskDefinition? shownTask;

    /// <summary>Null while the card is away.</summary>
    public Prompt? Shown { get; private set; }

    public void Show(Prompt? prompt, TaskDefinition? task, OnboardingAsset script)
    {
        if (prompt is not null && task != shownTask)
            ShowTask(task!, script);
        if (prompt is not null && prompt != Shown)
        {
            keyCaption.Text = prompt.KeyCaption;
            keyCap.SetActive(keyCaption.Text != "");
            line.SetKey(prompt.text, keyCaption.Text);
        }
        Shown = prompt;
    }

    protected override void Update()
    {
        var group = Require<UiGroup>();
        group.Alpha = Maths.MoveTowards(group.Alpha, Shown is null ? 0 : 1, FadeRate * Time.RealDelta);
    }

    void ShowTask(TaskDefinition task, OnboardingAsset script)
    {
        shownTask = task;
        title.SetKey(task.title);
        counter.Text = $"{script.tasks.IndexOf(task) + 1}/{script.tasks.Count}";
        onNewTask.Invoke();
    }
}
