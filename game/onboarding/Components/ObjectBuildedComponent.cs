/// <summary>Announces the building part that it is on, and takes that part's identifier as its id.</summary>
public sealed class ObjectBuildedComponent : TaskComponentBase
{
    const string PreviewPrefix = "P_";

    protected override void Start()
    {
        var isPreview = BuildingPlacer.Instance?.m_CurrentPreview?.SceneObject == SceneObject;
        id = (isPreview ? PreviewPrefix : "") + Get<BuildingPart>()?.Identifier;
        base.Start();
        TaskEvents.BuildObjectEvent(new(id));
    }
}
