// The cold is a vital that nothing drains yet, so the HUD neither builds nor binds these.
public sealed partial class HUDScreen
{
    /// <summary>The frost around the screen, and the fill of the cold bar.</summary>
    public Image? iceView,
        coldValue;

    /// <summary>The number on the cold bar.</summary>
    public Label? coldText;

    /// <summary>Warms the player for an advertisement.</summary>
    public Button? coldADBtn;
}
