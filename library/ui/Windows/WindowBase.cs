namespace Mavrel;

/// <summary>The base of every screen. The window manager drives its hooks, and disconnects its bag when it closes.</summary>
public class WindowBase : ConnectableComponent
{
    /// <summary>Closes the screen when clicked.</summary>
    public Button? closeButton { get; set; }

    /// <summary>Whether a closed screen is kept for the next show instead of being destroyed.</summary>
    public bool isReusableView { get; set; } = true;

    /// <summary>The screen is visible only while it is the top one.</summary>
    public bool needHideThenWindowIsNotTop { get; set; }

    /// <summary>Screens with higher values lie above those with lower ones.</summary>
    public int orderBy { get; set; }

    public EventList onClose { get; } = new();
    public EventList onOpend { get; } = new();

    /// <summary>Set by the opener. It is never cleared, so it runs at every close until it is replaced.</summary>
    public Action? onCloseAction;

    /// <summary>Set while the screen is in the stack of shown screens.</summary>
    public bool active;

    /// <summary>Asked of the template before every show.</summary>
    public virtual bool canShow => true;

    /// <summary>Starts the show animation and returns its length in seconds.</summary>
    public virtual float ShowAnimation() => 0;

    /// <summary>Starts the close animation and returns its length in seconds.</summary>
    public virtual float CloseAnimation() => 0;

    public virtual void OnOpened() => onOpend.Invoke();

    public virtual void OnClosed() { }

    /// <summary>The screen has become the top one.</summary>
    public virtual void OnTop() { }

    /// <summary>A screen was shown, and this one is now second from the top.</summary>
    public virtual void OnBottom() { }

    public void Close() => WindowManager.Instance.Close(this);

    protected override void Wake() => closeButton.OnClickWithSound(Close);
}
