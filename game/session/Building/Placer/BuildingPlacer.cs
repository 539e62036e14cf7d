using Zorveld.Features.Runtime.Buildings.Placer.InputHandler;
using static Zorveld.Features.Runtime.Buildings.Part.BuildingPart;

namespace Zorveld.Features.Runtime.Buildings.Placer;

/// <summary>
/// The player's hand in building. It holds a mode and a preview: in the placing mode a ghost that follows the aim, in the
/// others the standing part under the aim. This file has the modes; the others have the commands and the ghost's movement.
/// </summary>
public partial class BuildingPlacer : Component
{
    /// <summary>What the build command does.</summary>
    public enum BuildMode
    {
        NONE,
        PLACE,
        DESTROY,
        EDIT,
        UPGRADE,
    }

    static readonly PerRun<BuildingPlacer?> instance = new();
    static readonly Color releasedColor = Color.White with { A = 0.25f };

    /// <summary>How it aims.</summary>
    public RaycastSettings m_RaycastSettings = new();

    /// <summary>How it picks sockets.</summary>
    public SnappingSettings m_SnappingSettings = new();

    /// <summary>How it sounds.</summary>
    public AudioSettings m_AudioSettings = new();

    /// <summary>Raised whenever a mode is set, even the same one.</summary>
    public readonly EventList<BuildMode> OnChangedBuildModeEvent = new();
    public readonly EventList<BuildingPart?> OnChangedBuildingPartEvent = new();

    /// <summary>Raised with a part that was placed, or put down after a move.</summary>
    public readonly EventList<BuildingPart> onBuildPlaced = new();

    /// <summary>Raised with the outcome of every test of the ghost's place.</summary>
    public readonly EventList<bool> onPlacingValid = new();

    BuildingPart? m_LastPreview;

    /// <summary>The game scene always has one.</summary>
    public static BuildingPlacer? Instance => instance.Value.IfAlive();

    /// <summary>The model that the upgrade mode changes parts to.</summary>
    public int UpgradeTypeIndex { get; set; }

    public BuildMode m_BuildMode { get; private set; }
    public BuildMode m_LastBuildMode { get; private set; }

    /// <summary>The template that is being placed.</summary>
    public BuildingPart? m_SelectedBuildingPart { get; private set; }

    public BuildingPart? m_CurrentPreview
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The part that is being moved, as it stood before.</summary>
    public SaveSettings? LiftedPart { get; private set; }

    public BuildMode GetBuildMode => m_BuildMode;
    public BuildingPart? GetCurrentPreview => m_CurrentPreview;
    public bool IsBuilding => m_BuildMode != BuildMode.NONE;
    public bool IsRelocating => LiftedPart is not null;

    public BaseInputHandler? m_InputHandler => field ??= Get<BaseInputHandler>();

    public void SelectBuildingPart(BuildingPart? part)
    {
        if (part is null)
            return;
        m_SelectedBuildingPart = BuildingManager.Instance?.GetBuildingPartByIdentifier(part.Identifier);
        OnChangedBuildingPartEvent.Invoke(m_SelectedBuildingPart);
    }

    /// <summary>A part that is being moved goes back to where it stood, unless it stays the preview of the placing mode.</summary>
    public void ChangeBuildMode(BuildMode mode, bool cancelPreview = true)
    {
        if (cancelPreview || IsRelocating && mode != BuildMode.PLACE)
            CancelPreview();
        (m_LastBuildMode, m_BuildMode) = (m_BuildMode, mode);
        OnChangedBuildModeEvent.Invoke(mode);
    }

    public void CancelAll() => ChangeBuildMode(BuildMode.NONE);

    public void CancelEditing()
    {
        if (IsRelocating)
            CancelAll();
    }

    /// <summary>Lets go of the ghost or the target.</summary>
    public void CancelPreview()
    {
        PutLiftedPartBack();
        if (m_CurrentPreview is not { } preview)
            return;

        preview.SetPreviewColor(releasedColor);
        if (preview.m_State == StateType.PREVIEW)
            preview.SceneObject.Destroy();
        else
            Release(preview);
        if (preview.m_PreviewSettings.m_ResetRotation)
            m_CurrentPreviewRotation = Vector3.Zero;
        m_CurrentPreview = m_LastPreview = null;
    }

    public BuildingPart? PartUnderAim() =>
        m_RaycastSettings.Aim(out var hit) ? hit.Collider.GetInParents<BuildingPart>() : null;

    protected override void Wake() => instance.Value = this;

    protected override void Start()
    {
        m_SnappingSettings.m_LayerMask |= LayerMask.Of(Layers.Socket);
        SelectBuildingPart(BuildingManager.Instance?.m_BuildingPartReferences.FirstOrDefault());
    }

    protected override void Update()
    {
        m_RaycastSettings.m_Camera = m_RaycastSettings.m_Camera.IfAlive() ?? Camera.Main;
        if (m_BuildMode == BuildMode.NONE)
            return;

        if (m_BuildMode == BuildMode.PLACE)
            MoveGhost();
        else
            Target(PartUnderAim());
        if (m_CurrentPreview is { } preview)
            preview.UpdatePreviewMaterials(
                PlayerSight.FaintWhereHiding(ColorOf(preview.m_PreviewSettings), preview.WorldBounds)
            );
    }

    // While the scene is torn down there is nothing to put a lifted part back into.
    protected override void OnDisabled()
    {
        if (Scene.IsLoaded)
            CancelAll();
    }

    static void Release(BuildingPart? target)
    {
        if (target.IfAlive() is { m_State: StateType.DESTROY or StateType.EDIT or StateType.UPGRADE } targeted)
            targeted.ChangeState(StateType.PLACED);
    }

    void Target(BuildingPart? target)
    {
        if (m_LastPreview != target)
            Release(m_LastPreview);
        m_CurrentPreview = m_LastPreview = target;
        target?.ChangeState(
            m_BuildMode switch
            {
                BuildMode.DESTROY => StateType.DESTROY,
                BuildMode.EDIT => StateType.EDIT,
                _ => StateType.UPGRADE,
            }
        );
    }

    Color ColorOf(PreviewSettings look) =>
        m_BuildMode switch
        {
            BuildMode.PLACE when CanPlacing => look.m_PlacingColor,
            BuildMode.EDIT => look.m_EditingColor,
            BuildMode.UPGRADE => look.m_UpgradingColor,
            _ => look.m_DestroyingColor,
        };
}
