/*
 * Decides whether a part may be placed, destroyed or edited, and takes its price through a
 * separate call. Each check goes from the part's own switches to the rules of the closest building
 * area, and ends in Refuse, which returns false and logs only with m_ShowDebugs. The placing check
 * also looks at uniqueness, the socket and the costs. No check pays anything: ConsumeResources
 * must be called for that, and it doesn't look again whether the costs can be met.
 */
namespace Zorveld.Features.Runtime.Buildings.Part.Conditions;

/// <summary>The game's rules for a part: what may be done to it, where, how often, and at what cost.</summary>
[BuildingCondition("Basics", "Permissions, areas, sockets and costs.")]
public sealed class BuildingBasicsCondition : BuildingCondition
{
    /// <summary>Costs are neither checked nor taken.</summary>
    public bool m_FreeBuild;

    /// <summary>Only one may stand at a time.</summary>
    public bool m_UniqueBuild;

    /// <summary>What may be done to it at all.</summary>
    public bool m_CanPlacing = true,
        m_CanDestroying = true,
        m_CanEditing = true;

    /// <summary>It can only be placed in a building area.</summary>
    public bool m_RequireArea;

    /// <summary>It can only be placed on a socket.</summary>
    public bool m_RequireSocket;

    /// <summary>It never snaps.</summary>
    public bool m_IgnoreSocket;

    /// <summary>
    /// Silences only the repeated message; the second copy is refused each time. It is not reset in
    /// this class.
    /// </summary>
    bool hasLoggedUniqueness;

    public bool FreeBuild => m_FreeBuild;
    public bool IsUniqueBuild => m_UniqueBuild;
    public bool CanPlacing => m_CanPlacing;
    public bool CanDestroying => m_CanDestroying;
    public bool CanEditing => m_CanEditing;
    public bool RequireArea => m_RequireArea;
    public bool RequireSocket => m_RequireSocket;
    public bool IgnoreSocket => m_IgnoreSocket;

    /// <summary>It is unique, and its one copy stands.</summary>
    public bool IsAlreadyBuilt =>
        m_UniqueBuild && BuildingSaver.Instance?.HasBuildingWithIdentifier(GetBuildingPart.Identifier) == true;

    ModelSettings Models => GetBuildingPart.m_ModelSettings;

    /// <summary>
    /// Null when there is no manager or it finds no area. Each read searches anew, so a check that
    /// needs it more than once keeps it in a local.
    /// </summary>
    BuildingArea? Area => BuildingManager.Instance?.GetClosestBuildingArea(GetBuildingPart);

    public bool HasRequiredResources() => HasRequiredResourcesByIndex(Models.m_ModelIndex);

    /// <summary>
    /// Stops at the first cost that can't be met. Each cost is judged with the whole list at hand,
    /// not by itself. With m_FreeBuild the loop never starts, and the answer is true.
    /// </summary>
    public bool HasRequiredResourcesByIndex(int index)
    {
        var costs = Models.GetModelResourcesByIndex(index);
        // Both outcomes of the return below are false, as Refuse returns false. Testing
        // m_ShowDebugs first saves building the message when nobody will read it.
        for (var i = 0; i < costs.Count && !m_FreeBuild; i++)
            if (!costs[i].IsAffordableAmong(costs))
                return m_ShowDebugs && Refuse(Lack(costs[i]));
        return true;
    }

    public void ConsumeResources() => ConsumeResourcesByIndex(Models.m_ModelIndex);

    public void ConsumeResourcesByIndex(int index)
    {
        if (m_FreeBuild)
            return;
        foreach (var cost in Models.GetModelResourcesByIndex(index))
            cost.Pay();
    }

    public override bool CheckPlacingCondition()
    {
        // A part that is being moved already stands and has been paid for, so uniqueness and costs
        // are skipped for it. Area and socket still count, as the new place may break their rules.
        var isMoved = BuildingPlacer.Instance is { IsRelocating: true };
        if (!m_CanPlacing)
            return Refuse("<b>Zorveld</b> The Building Part cannot be placed.");
        if (!isMoved && IsAlreadyBuilt)
            return RefuseSecondCopy();
        // Without a manager there are no areas to ask, and the socket rule is skipped along with
        // them.
        if (BuildingManager.Instance is not null && !FitsAreaAndSocket())
            return false;
        return isMoved || HasRequiredResources() || Refuse("<b>Zorveld</b>: Not enough resources to place.");
    }

    /// <summary>
    /// Passes when no area is found or when the area lets any part be destroyed. Only an area with
    /// that switch off is asked about this particular part.
    /// </summary>
    public override bool CheckDestroyCondition() =>
        !m_CanDestroying
            ? Refuse("<b>Zorveld</b>: The Building Part cannot be destroyed.")
            : Area is not { m_CanDestroyingAnyBuildingParts: false } area
                || area.CanDestroyBuildingPart(GetBuildingPart)
                || Refuse("<b>Zorveld</b> The Building Part cannot be destroyed in the current area.");

    public override bool CheckEditingCondition() =>
        !m_CanEditing
            ? Refuse("<b>Zorveld</b> The Building Part cannot be edited.")
            : Area is not { m_CanEditingAnyBuildingParts: false } area
                || area.CanEditingBuildingPart(GetBuildingPart)
                || Refuse("<b>Zorveld</b> The Building Part cannot be edited in the current area.");

    static string Lack(BuildingResourceRequirement cost) =>
        cost.resourceConfig is { } item
            ? $"<b>Zorveld</b>: Not enough {item.itemName}!"
            : "<b>Zorveld</b>: ResourceConfig is missing in model!";

    // Once for each preview, as the check runs in every frame.
    bool RefuseSecondCopy()
    {
        if (!hasLoggedUniqueness)
            Log.Info("Это уникальный итем и он уже был построен!");
        hasLoggedUniqueness = true;
        return false;
    }

    bool FitsAreaAndSocket()
    {
        // A restrictive area is asked first. m_RequireArea matters only when none was found, so a
        // part inside a permissive area passes both tests and goes on to the socket rule.
        var area = Area;
        if (area is { m_CanPlacingAnyBuildingParts: false } && !area.CanPlacingBuildingPart(GetBuildingPart))
            return Refuse("<b>Zorveld</b> The Building Part cannot be placed in the current area.");
        if (area is null && m_RequireArea)
            return Refuse("<b>Zorveld</b> The Building Part requires an area to be placed.");
        if (m_RequireSocket && !GetBuildingPart.AttachedBuildingSocket.IsAlive())
            return Refuse("<b>Zorveld</b> The Building Part requires a socket to be placed.");
        return true;
    }
}
