using Zorveld.Packages.Addons;

/// <summary>A window that is open for as long as its circular menu is.</summary>
public sealed class CircularBuildingScreen : WindowBase
{
    /// <summary>The menu.</summary>
    public UICircularBuildingMenu buildingMenu = null!;

    public override void OnOpened()
    {
        base.OnOpened();
        buildingMenu.OpenMenu();
        connections += buildingMenu.OnCloseMenu.Subscribe(Close);
    }
}
