namespace Zorveld.Features.Runtime.Buildings.Placer.InputHandler;

/// <summary>The placer's commands, for on-screen buttons to be wired to.</summary>
public sealed class MobileInputHandler : BaseInputHandler
{
    public void HandleBuildModes() => BuildingPlacer.Instance?.Confirm();

    public void RotatePreview() => BuildingPlacer.Instance?.RotatePreview();

    public void CancelBuildMode() => BuildingPlacer.Instance?.CancelAll();
}
