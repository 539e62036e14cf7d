namespace Zorveld.Features.Runtime.Buildings.Placer.InputHandler;

/// <summary>Drives a placer from some kind of input.</summary>
public class BaseInputHandler : Component
{
    /// <summary>The placer to drive; the scene's own when not set.</summary>
    public BuildingPlacer? m_Placer;

    public BuildingPlacer? Placer => m_Placer ??= BuildingPlacer.Instance;
}
