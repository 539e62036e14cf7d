/*
 * Keeps the manager's lists of live building objects, each behind a Registry. A call to register
 * goes straight to one, which skips null and members it already has, then raises its own event.
 * The event properties hand out the registries' own event lists, so nothing is raised twice or
 * kept in step by hand. The manager's lookups and its distance checks walk these lists in order of
 * registration.
 */
namespace Zorveld.Features.Runtime.Buildings;

// The live parts, sockets, areas and groups, which register themselves.
public sealed partial class BuildingManager
{
    /// <summary>
    /// Areas leave when disabled and return at the end when enabled, behind others of equal
    /// priority. A loop that switches them must therefore walk a copy.
    /// </summary>
    public readonly Registry<BuildingArea> m_RegisteredBuildingAreas = new();
    public readonly Registry<BuildingPart> m_RegisteredBuildingParts = new();
    public readonly Registry<BuildingSocket> m_RegisteredBuildingSockets = new();
    public readonly Registry<BuildingGroup> m_RegisteredBuildingGroups = new();

    public EventList<BuildingArea> OnRegisterBuildingAreaEvent => m_RegisteredBuildingAreas.Registered;
    public EventList<BuildingPart> OnRegisterBuildingPartEvent => m_RegisteredBuildingParts.Registered;
    public EventList<BuildingSocket> OnRegisterBuildingSocketEvent => m_RegisteredBuildingSockets.Registered;
    public EventList<BuildingGroup> OnRegisterBuildingGroupEvent => m_RegisteredBuildingGroups.Registered;

    /// <summary>
    /// Raised for any member but null, even one that was not registered, and without saying which.
    /// </summary>
    public EventList OnUnregisterBuildingAreaEvent => m_RegisteredBuildingAreas.Unregistered;
    public EventList OnUnregisterBuildingPartEvent => m_RegisteredBuildingParts.Unregistered;
    public EventList OnUnregisterBuildingSocketEvent => m_RegisteredBuildingSockets.Unregistered;
    public EventList OnUnregisterBuildingGroupEvent => m_RegisteredBuildingGroups.Unregistered;

    public void RegisterBuildingArea(BuildingArea? area) => m_RegisteredBuildingAreas.Register(area);

    public void RegisterBuildingPart(BuildingPart? part) => m_RegisteredBuildingParts.Register(part);

    public void RegisterBuildingSocket(BuildingSocket? socket) => m_RegisteredBuildingSockets.Register(socket);

    public void RegisterBuildingGroup(BuildingGroup? group) => m_RegisteredBuildingGroups.Register(group);

    public void UnregisterBuildingArea(BuildingArea? area) => m_RegisteredBuildingAreas.Unregister(area);

    public void UnregisterBuildingPart(BuildingPart? part) => m_RegisteredBuildingParts.Unregister(part);

    public void UnregisterBuildingSocket(BuildingSocket? socket) => m_RegisteredBuildingSockets.Unregister(socket);

    public void UnregisterBuildingGroup(BuildingGroup? group) => m_RegisteredBuildingGroups.Unregister(group);
}
