namespace Zorveld.Features.Runtime.Buildings.Placer;

/// <summary>A placer under another name.</summary>
public sealed class InspectorBuildingPlacer : BuildingPlacer;
