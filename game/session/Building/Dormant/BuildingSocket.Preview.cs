/*
 * Puts a trial copy of a part on the socket, so that its snapping offset can be judged by eye.
 * ShowPreview finds a template by type or by name, instantiates it, snaps it and makes it a child
 * of the socket. m_Preview holds the one copy, which the next call replaces.
 */
namespace Zorveld.Features.Runtime.Buildings;

// Lets whoever designs a socket see a part on it.
public sealed partial class BuildingSocket
{
    BuildingPart? m_Preview;

    /// <summary>Shows the part of a snapping point as a child named "Preview".</summary>
    public void ShowPreview(SnappingPointSettings offset)
    {
        // Comes before the search, so a failed search leaves no outdated preview behind.
        ClearPreview();
        if (TemplateFor(offset) is not { } template)
            return;
        m_Preview = template.Instantiate(Transform.Position, Transform.Rotation);
        m_Preview.SceneObject.Name = "Preview";
        m_Preview.ChangeState(BuildingPart.StateType.PREVIEW);
        Snap(m_Preview, offset, Vector3.Zero);
        m_Preview.Transform.SetParent(Transform);
    }

    /// <summary>
    /// The reference is kept after destruction; IfAlive makes a second call harmless.
    /// </summary>
    public void ClearPreview() => m_Preview.IfAlive()?.SceneObject.DestroyNow();

    static BuildingPart? TemplateFor(SnappingPointSettings offset)
    {
        var isByType = offset.m_MatchBy == SnappingPointSettings.MatchType.BUILDING_PART_TYPE;
        var name = offset.m_BuildingPart?.m_GeneralSettings.m_Name ?? "";
        var template = isByType
            ? BuildingManager.Instance?.GetBuildingPartByCategory(offset.m_Type)
            : BuildingManager.Instance?.GetBuildingPartByName(name);
        // Both lookups also end here when there is no manager.
        if (template is null && isByType)
            Log.Warning(Missing("category", offset.m_Type));
        else if (template is null)
            Log.Error(Missing("name", name));
        return template;

        static string Missing(string what, string text) =>
            $"<b>Zorveld</b> : Building Part with the {what} <b>{text}</b> doesn't not exist in the Building Manager.";
    }
}
