/// <summary>Holds the game still while there is no connection.</summary>
public sealed class NotInternetScreen : WindowBase
{
    public override void OnOpened()
    {
        base.OnOpened();
        Time.Scale = 0;
    }

    public override void OnClosed() => Time.Scale = 1;
}
