/// <summary>A conversation, page by page. Going past the last page ends it and takes that page's task.</summary>
public sealed class DialogScreen : AnimatedWindowBase
{
    /// <summary>The captions of the answers.</summary>
    public Label closeBtnText = null!,
        nextBtnText = null!,
        prevBtnText = null!;

    /// <summary>What the character says, and who it is.</summary>
    public Label messageText = null!,
        nameText = null!;

    /// <summary>The answers: leave, go on and go back.</summary>
    public Button closeBtn = null!,
        nextBtn = null!,
        prevBtn = null!;

    readonly Reactive<int> stepIdx = new();
    DialogConfig config = null!;
    Action<DialogState>? _onClick;

    public void Show(DialogConfig dialog, Action<DialogState>? onClick, string nameKey)
    {
        (config, _onClick) = (dialog, onClick);
        nameText.Text = LocalizationManager.Translate(nameKey);
        connections += closeBtn.Subscribe(Leave);
        connections += nextBtn.Subscribe(() => MovePage(1));
        connections += prevBtn.Subscribe(() => MovePage(-1));
        stepIdx.value = 0;
        connections += stepIdx.SubscribeAndInvoke(_ => ResetView(dialog));
    }

    public void ResetView(DialogConfig dialog)
    {
        var page = dialog.messages.AtSafe(stepIdx.value)!;
        messageText.Text = LocalizationManager.Translate(page.messageText);
        ShowAnswer(closeBtn, closeBtnText, page.closeText);
        ShowAnswer(nextBtn, nextBtnText, page.nextText);
        ShowAnswer(prevBtn, prevBtnText, page.prevText);
    }

    /// <param name="step">1 for the next page and -1 for the one before.</param>
    public void MovePage(int step)
    {
        var index = stepIdx.value + step;
        var isOver = index >= config.messages.Count;
        var accepted = isOver ? config.messages[^1].task : null;
        if (isOver)
            Close();
        if (accepted is not null)
            ServiceLocator.Resolve<TaskService>().AddTask(accepted);

        _onClick?.Invoke(
            step < 0 ? DialogState.Prev
            : accepted is null ? DialogState.Next
            : DialogState.Accept
        );
        if (config.messages.HasIndex(index))
            stepIdx.value = index;
    }

    static void ShowAnswer(Button button, Label caption, string key)
    {
        button.SetActive(!key.IsNullOrEmpty());
        caption.Text = key.IsNullOrEmpty() ? "" : LocalizationManager.Translate(key);
    }

    void Leave()
    {
        Close();
        _onClick?.Invoke(DialogState.Close);
    }
}
