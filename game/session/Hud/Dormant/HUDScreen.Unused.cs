// What the HUD has a place for but neither builds nor binds: above all the cold, a vital that nothing drains yet.
public sealed partial class HUDScreen
{
    /// <summary>The frost around the screen, and the fill of the cold bar.</summary>
    public Image? iceView,
        coldValue;

    /// <summary>The number on the cold bar.</summary>
    public Label? coldText;

    /// <summary>Warms the player for an advertisement.</summary>
    public Button? coldADBtn;

    /// <summary>Meant for a list of tasks; the HUD shows only the newest.</summary>
    public List<TaskView> targetTasks = [];

    /// <summary>Meant for animations of the window and of the guidance arrow.</summary>
    public Tween? currentTween,
        arrowPointerTween;

    /// <summary>Meant for switching the pointer off for the whole window.</summary>
    public UiGroup? uiRaycaster;
}
