// The ways into the bag and the crafting window.
public sealed partial class HUDScreen
{
    /// <summary>Open the bag and the crafting window.</summary>
    public Button equipmentBtn = null!,
        craftingBtn = null!;

    /// <summary>The tutorial's markers on those buttons.</summary>
    public UiRect equipHighlight = null!,
        craftHighlight = null!;

    void BindBagButtons()
    {
        connections += equipmentBtn.Subscribe(OpenBag);
        connections += craftingBtn.Subscribe(() => WindowManager.Instance.Show<CraftingScreen>());
    }

    static void OpenBag()
    {
        ServiceLocator
            .Resolve<AudioService>()
            .Play("Bag", ServiceLocator.Resolve<PlayerBody>().mover.Transform.Position);
        WindowManager.Instance.Show<EquipmentScreen>(screen => screen.Show());
    }
}
