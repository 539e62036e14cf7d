namespace Zorveld.Features.Runtime.Buildings.Part.Conditions;

/// <summary>Has a say in whether the part on its object may be placed, destroyed, moved or upgraded.</summary>
public class BuildingCondition : ConnectableComponent
{
    /// <summary>Logs why it refuses.</summary>
    public bool m_ShowDebugs;

    public BuildingPart GetBuildingPart => field ??= Require<BuildingPart>();

    public virtual void EnableCondition() { }

    public virtual void DisableCondition() { }

    public virtual bool CheckPlacingCondition() => true;

    public virtual bool CheckDestroyCondition() => true;

    public virtual bool CheckEditingCondition() => true;

    public virtual bool CheckUpgradeCondition() => true;

    protected override void OnEnabled() => EnableCondition();

    protected override void OnDisabled() => DisableCondition();

    /// <returns>False, for the check to return.</returns>
    protected bool Refuse(string reason)
    {
        if (m_ShowDebugs)
            Log.Warning(reason);
        return false;
    }

    /// <summary>The part that a collider belongs to, unless that is this one.</summary>
    protected BuildingPart? OtherPartOf(Collider collider) =>
        collider.GetInParents<BuildingPart>() is { } part && part != GetBuildingPart ? part : null;

    protected bool IsOwn(Collider collider) => collider.Transform.IsWithin(Transform);
}
