/// <summary>A box that the player has built. Its slots are saved under the part's unique id, so they move with it.</summary>
public sealed class SmallBuildingBox : BaseBoxView
{
    protected override void Wake()
    {
        base.Wake();
        connections += Require<BuildingPart>()
            .OnPartInitialized.Subscribe(part => id = part.m_GeneralSettings.m_UniqueId);
    }
}
