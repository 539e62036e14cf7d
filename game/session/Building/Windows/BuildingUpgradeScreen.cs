/// <summary>Asks which material to upgrade parts to.</summary>
public sealed class BuildingUpgradeScreen : WindowBase
{
    /// <summary>The two choices.</summary>
    public Button metalTab = null!,
        stoneTab = null!;

    /// <param name="parentWindow">Closes together with this one when a choice is made.</param>
    public void Show(WindowBase parentWindow)
    {
        connections += stoneTab.Subscribe(() => Choose(ModelSettings.Stone, parentWindow));
        connections += metalTab.Subscribe(() => Choose(ModelSettings.Metal, parentWindow));
    }

    void Choose(int material, WindowBase parentWindow)
    {
        BuildingPlacer.Instance?.UpgradeTypeIndex = material;
        BuildingPlacer.Instance?.ChangeBuildMode(BuildingPlacer.BuildMode.UPGRADE);
        parentWindow.Close();
        Close();
    }
}
