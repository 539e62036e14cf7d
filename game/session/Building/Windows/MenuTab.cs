/// <summary>One page of the building window.</summary>
/// <param name="name">The text key of its caption.</param>
public sealed record MenuTab(string name, List<BuildingTab> buildings);
