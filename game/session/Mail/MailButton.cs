/// <summary>The HUD's way into the mail window, which counts what is waiting and works only while something is.</summary>
public sealed class MailButton : ConnectableComponent
{
    /// <summary>Opens the window.</summary>
    public required Button btn;

    /// <summary>The badge.</summary>
    public required UiRect counter;

    /// <summary>The number on the badge.</summary>
    public required Label countertext;

    protected override void Start()
    {
        connections += btn.Subscribe(() => WindowManager.Instance.Show<MailScreen>());
        connections += ServiceLocator.Resolve<UserInventoryService>().mail.Count.SubscribeAndInvoke(ShowCount);
    }

    void ShowCount(int waiting)
    {
        counter.SetActive(waiting > 0);
        countertext.Text = waiting.ToString();
        btn.Interactable = waiting > 0;
    }
}
