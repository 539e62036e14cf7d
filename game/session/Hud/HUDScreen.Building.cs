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

    /// <summary>Marks the aim in the middle of the screen meanwhile.</summary>
    public SceneObject buildingSight = null!;

    /// <summary>The one panel on which all parts show what their upgrade costs.</summary>
    public ResourcesScreen upgradeCosts = null!;

    protected override void OnDestroyed()
    {
        BuildingPlacer.Instance?.OnChangedBuildModeEvent.RemoveAll();
        base.OnDestroyed();
    }

    void BindBuilding()
    {
        ShowBuildingControls(BuildingPlacer.BuildMode.NONE);
        BuildingPlacer.Instance?.OnChangedBuildModeEvent.Add(ShowBuildingControls);
        connections += exitBuildingBtn.Subscribe(() => buildingExitHighlight.SetActive(false));
    }

    void ShowBuildingControls(BuildingPlacer.BuildMode mode)
    {
        buildingNavigation.SetActive(mode != BuildingPlacer.BuildMode.NONE);
        buildingSight.SetActive(buildingNavigation.IsActive);
    }
}
