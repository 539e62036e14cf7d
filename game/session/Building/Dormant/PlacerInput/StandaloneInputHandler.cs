using static Zorveld.Features.Runtime.Buildings.Placer.BuildingPlacer;

namespace Zorveld.Features.Runtime.Buildings.Placer.InputHandler;

/// <summary>Drives the placer from keys and the wheel alone, without any window.</summary>
public sealed class StandaloneInputHandler : BaseInputHandler
{
    /// <summary>Ignores input while a free cursor is over the UI.</summary>
    public bool m_BlockWhenCursorOverUI;

    /// <summary>The actions that confirm, cancel, turn the ghost and leaf through the parts.</summary>
    public InputAction? m_ValidateInputReference,
        m_CancelInputReference,
        m_RotateInputReference,
        m_SelectInputReference;

    /// <summary>The actions that switch to a mode.</summary>
    public InputAction? m_PlacingInputReference,
        m_EditingInputReference,
        m_DestroyingInputReference;

    /// <summary>Whether each of those is heeded.</summary>
    public bool m_UsePlacingShortcut = true,
        m_UseEditingShortcut = true,
        m_UseDestroyingShortcut = true;

    /// <summary>Whether the ghost can be turned.</summary>
    public bool m_CanRotateBuildingPart = true;

    /// <summary>Whether parts can be leafed through, and whether also while placing.</summary>
    public bool m_CanSelectBuildingPart = true,
        m_CanSelectBuildingPartEvenPlacement = true;

    /// <summary>Whether the mode ends after each command.</summary>
    public bool m_ResetModeAfterPlacing,
        m_ResetModeAfterEditing,
        m_ResetModeAfterDestroying;

    int m_SelectionIndex;

    protected override void Update()
    {
        if (
            Placer is not { } placer
            || m_BlockWhenCursorOverUI && !Input.CursorLocked && UIExtension.IsPointerOverUIElement()
        )
            return;

        if (AskedMode() is { } mode)
            placer.ChangeBuildMode(mode);
        if (
            placer.m_BuildMode == BuildMode.NONE
            || placer.m_BuildMode == BuildMode.PLACE && m_CanSelectBuildingPartEvenPlacement
        )
            LeafThroughParts(placer);
        if (placer.m_BuildMode == BuildMode.NONE)
            return;

        if (IsTriggered(m_ValidateInputReference))
            Validate(placer);
        if (placer.m_BuildMode == BuildMode.PLACE && m_CanRotateBuildingPart && IsTriggered(m_RotateInputReference))
            placer.RotatePreview(subtract: true);
        if (IsTriggered(m_CancelInputReference))
            placer.CancelAll();
    }

    static bool IsTriggered(InputAction? action) => action is { WasTriggered: true };

    BuildMode? AskedMode() =>
        m_UsePlacingShortcut && IsTriggered(m_PlacingInputReference) ? BuildMode.PLACE
        : m_UseDestroyingShortcut && IsTriggered(m_DestroyingInputReference) ? BuildMode.DESTROY
        : m_UseEditingShortcut && IsTriggered(m_EditingInputReference) ? BuildMode.EDIT
        : null;

    void LeafThroughParts(BuildingPlacer placer)
    {
        var step = MathF.Sign(m_SelectInputReference?.Value.Vector.Y ?? 0);
        if (
            !m_CanSelectBuildingPart
            || step == 0
            || BuildingManager.Instance?.m_BuildingPartReferences is not { Count: > 0 } parts
        )
            return;
        m_SelectionIndex = (m_SelectionIndex + step + parts.Count) % parts.Count;
        placer.CancelPreview();
        placer.SelectBuildingPart(parts[m_SelectionIndex]);
    }

    void Validate(BuildingPlacer placer)
    {
        var endsMode = placer.m_BuildMode switch
        {
            BuildMode.PLACE => m_ResetModeAfterPlacing || m_ResetModeAfterEditing && placer.IsRelocating,
            BuildMode.DESTROY => m_ResetModeAfterDestroying,
            _ => false,
        };
        if (placer.Confirm() && endsMode)
            placer.CancelAll();
    }
}
