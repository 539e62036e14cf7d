/// <summary>One entry of the building window.</summary>
/// <param name="part">The template that it offers.</param>
public sealed record BuildingTab(BuildingPart part)
{
    public string id => part.Identifier;
    public string name => part.DisplayName;
    public Sprite? icon => part.m_GeneralSettings.m_Thumbnail;

    public IReadOnlyList<BuildingResourceRequirement> GetResources() => part.m_ModelSettings.GetCurrentModelResources();
}
