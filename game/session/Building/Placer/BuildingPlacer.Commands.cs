/*
 * Turns a confirm into building, demolishing, moving or upgrading the current preview, after the
 * matching Can property has found it in reach and its conditions met. A move takes two confirms:
 * the first, in edit mode, saves the target in LiftedPart, makes it the ghost and switches to
 * place mode; the second puts it down and returns to edit mode. LiftedPart therefore decides
 * whether placing builds a new part or ends a move.
 */
namespace Zorveld.Features.Runtime.Buildings.Placer;

// What the build command does in each mode, and when it may. Each command returns whether it did something.
public partial class BuildingPlacer
{
    /// <summary>Also tells the listeners of <see cref="onPlacingValid"/>.</summary>
    public bool CanPlacing
    {
        // Each read runs the whole check and raises the event, so read it once per decision.
        get
        {
            var isValid = CheckPlacingCondition();
            onPlacingValid.Invoke(isValid);
            return isValid;
        }
    }

    public bool CanDestroy => PreviewInReach?.CheckDestroyCondition() == true;

    public bool CanEditing => PreviewInReach?.CheckEditingCondition() == true;

    /// <summary>
    /// A part at model 1 passes for index 2 if that entry exists and its costs are met, but not for
    /// index 1, which it already has. A part without a basics condition passes the cost test.
    /// </summary>
    public bool CanUpgrade =>
        PreviewInReach is { m_ModelSettings: var models } part
        && part.CheckUpgradeCondition()
        && models.Has(UpgradeTypeIndex)
        && models.m_ModelIndex != UpgradeTypeIndex
        && part.TryGetBasicsCondition?.HasRequiredResourcesByIndex(UpgradeTypeIndex) != false;

    /// <summary>The preview, unless the aim is longer than the reach and has found it beyond.</summary>
    BuildingPart? PreviewInReach =>
        m_CurrentPreview is { } preview
        && (
            m_RaycastSettings.m_MaxDistance == 0
            || m_RaycastSettings.DistanceFromCaster(preview.Transform.Position) <= m_RaycastSettings.m_Distance
        )
            ? preview
            : null;

    /// <summary>Runs the command of the present mode.</summary>
    public bool Confirm() =>
        m_BuildMode switch
        {
            BuildMode.PLACE => PlacingBuildingPart(),
            BuildMode.DESTROY => DestroyBuildingPart(),
            BuildMode.EDIT => EditingBuildingPart(),
            BuildMode.UPGRADE => UpgradeBuildingPart(),
            _ => false,
        };

    /// <summary>
    /// Raises no event, but a successful check records the ghost's position as the last allowed
    /// one.
    /// </summary>
    public bool CheckPlacingCondition()
    {
        if (
            PreviewInReach is not { } preview
            || preview.m_PreviewSettings.m_SmoothMovement && m_PreviewIsLerping
            || !preview.CheckPlacingCondition()
        )
            return false;
        m_LastAllowedPosition = preview.Transform.Position;
        return true;
    }

    public virtual bool PlacingBuildingPart()
    {
        if (m_CurrentPreview is not { } ghost || !CanPlacing || BuildingManager.Instance is not { } manager)
            return false;
        // Only a new build consumes resources; putting down a lifted part costs nothing.
        if (
            (LiftedPart is { } lifted ? PutDown(manager, lifted, ghost.Transform) : BuildNew(manager, ghost.Transform))
            is not { } part
        )
            return false;

        ServiceLocator.Resolve<AudioService>()?.Play("Build", part.Transform.Position);
        onBuildPlaced.Invoke(part);
        return true;
    }

    public virtual bool DestroyBuildingPart()
    {
        if (!CanDestroy)
            return false;
        BuildingManager.Instance?.DestroyBuildingPart(m_CurrentPreview);
        m_AudioSettings.PlayOneOf(m_AudioSettings.m_DestroyAudioClips);
        return true;
    }

    /// <summary>Lifts the target, which then is the ghost itself.</summary>
    public virtual bool EditingBuildingPart()
    {
        if (m_CurrentPreview is not { } target || IsRelocating || !CanEditing)
            return false;

        // The record is taken before the state changes, so it holds the pose, model and health
        // that PutLiftedPartBack needs to undo the move.
        LiftedPart = target.GetSaveData();
        UpgradeTypeIndex = LiftedPart.m_ModelIndex;
        SelectBuildingPart(target);
        if (!target.m_PreviewSettings.m_RotateAccordingAngle)
            m_CurrentPreviewRotation = LiftedPart.m_Rotation;
        m_CurrentPreviewDefaultScale = LiftedPart.m_Scale;
        target.ChangeState(BuildingPart.StateType.PREVIEW);
        // The preview must survive the mode change, because it is the lifted part itself.
        ChangeBuildMode(BuildMode.PLACE, cancelPreview: false);
        return true;
    }

    public virtual bool UpgradeBuildingPart()
    {
        // The part that was checked and the part that is upgraded must be one.
        if (m_BuildMode == BuildMode.UPGRADE)
            Target(PartUnderAim());
        if (m_CurrentPreview is not { m_State: BuildingPart.StateType.UPGRADE } target || !CanUpgrade)
            return false;

        target.ChangeModel(UpgradeTypeIndex);
        target.TryGetBasicsCondition?.ConsumeResourcesByIndex(UpgradeTypeIndex);
        // Index 1 gives a maximum of 170 and index 2 gives 240, both fully repaired; index 0
        // leaves the health as it was.
        target.UpgradeHealth(UpgradeTypeIndex);
        m_AudioSettings.PlayOneOf(m_AudioSettings.m_EditingAudioClips);
        return true;
    }

    BuildingPart? BuildNew(BuildingManager manager, Transform pose)
    {
        var part = manager.PlaceBuildingPart(
            m_SelectedBuildingPart,
            pose.Position,
            pose.Rotation.EulerAngles,
            pose.LocalScale,
            GeneralSettings.NewId()
        );
        // The ghost goes only after its pose has been read, and it goes even if no part was made;
        // in that case nothing is consumed.
        CancelPreview();
        part?.TryGetBasicsCondition?.ConsumeResources();
        return part;
    }

    /// <summary>
    /// Changes only the pose in the record, so the unique id, model, health and properties carry
    /// over to the copy.
    /// </summary>
    BuildingPart? PutDown(BuildingManager manager, SaveSettings lifted, Transform pose)
    {
        var part = EndMove(
            manager,
            lifted with
            {
                m_Position = pose.Position,
                m_Rotation = pose.Rotation.EulerAngles,
                m_Scale = pose.LocalScale,
            }
        );
        ChangeBuildMode(BuildMode.EDIT);
        return part;
    }

    /// <summary>
    /// Ends the move with the unchanged record, so the part returns to its old pose. Does nothing
    /// when no part is lifted.
    /// </summary>
    void PutLiftedPartBack()
    {
        if (LiftedPart is { } lifted && BuildingManager.Instance is { } manager)
            EndMove(manager, lifted);
    }

    /// <summary>A copy takes the lifted part's place in the world, and the part itself goes as any ghost does.</summary>
    BuildingPart? EndMove(BuildingManager manager, SaveSettings record)
    {
        LiftedPart = null;
        manager.DestroyBuildingPart(m_CurrentPreview);
        // A record with 0 health is restored at its maximum, such as 170 of 170, while 50 of 170
        // stays 50.
        return manager.RestoreBuildingPart(
            record.m_CurrentHealth > 0 ? record : record with { m_CurrentHealth = record.m_MaxHealth }
        );
    }
}
