// The way into building, and the controls that show while a build mode is on.
public sealed partial class HUDScreen
{
    /// <summary>Opens the building window.</summary>
    public UiRect buildingBtn = null!;

    /// <summary>Confirm and leave the build mode.</summary>
    public Button buildValidateBtn = null!,
        exitBuildingBtn = null!;

    /// <summary>Switched by the tutorial, on the three buttons.</summary>
    public SceneObject buildingHighlight = null!,
        buildingApplyHighlight = null!,
        buildingExitHighlight = null!;

    /// <summary>Holds the controls of the build modes.</summary>
    public SceneObject buildingNavigation = null!;

    /// <summary>The one panel on which all parts show what their upgrade costs.</summary>
    public ResourcesScreen upgradeCosts = null!;

    protected override void OnDestroyed()
    {
        BuildingPlacer.Instance?.OnChangedBuildModeEvent.RemoveAll();
        base.OnDestroyed();
    }

    void BindBuilding()
    {
        ServiceLocator.RegisterSingleton(upgradeCosts);
        buildingNavigation.SetActive(false);
        BuildingPlacer.Instance?.OnChangedBuildModeEvent.Add(mode =>
            buildingNavigation.SetActive(mode != BuildingPlacer.BuildMode.NONE)
        );
        connections += exitBuildingBtn.Subscribe(() => buildingExitHighlight.SetActive(false));
    }
}
