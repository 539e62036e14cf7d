/// <summary>A numbered page button of a <see cref="GridSwiper{Data, View}"/>.</summary>
public sealed class CollectionNavigationButton : ConnectableComponent
{
    /// <summary>Shows the page number.</summary>
    public required Label massage;

    /// <summary>Turns to the page.</summary>
    public required Button button;

    /// <summary>The backgrounds for any other page and for the current one.</summary>
    public required UiRect defaultBG,
        selectedBG;

    public void Show(string massage, Action onClick)
    {
        this.massage.Text = massage;
        connections.DisconnectAll();
        connections += button.SubscribeWithSound(onClick);
    }

    public void Highlight(bool value)
    {
        selectedBG.SetActive(value);
        defaultBG.SetActive(!value);
    }
}
