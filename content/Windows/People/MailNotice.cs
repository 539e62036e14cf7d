namespace CinderHalt.Content;

/// <summary>Says so when something goes to the mail, once for all that arrives in a frame.</summary>
sealed class MailNotice : ConnectableComponent
{
    bool hasArrived;

    protected override void Start() =>
        connections += ServiceLocator
            .Resolve<UserInventoryService>()
            .mail.onAddItem.Subscribe((_, _) => hasArrived = true);

    protected override void LateUpdate()
    {
        if (hasArrived)
            MessageScreen.Toast(LocalizationManager.Translate("mail.arrived"));
        hasArrived = false;
    }
}
