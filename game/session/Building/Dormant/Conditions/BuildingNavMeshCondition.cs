namespace Zorveld.Features.Runtime.Buildings.Part.Conditions;

/// <summary>Closes a part's whole bounds to those who find their way. Without it, a part's own colliders close what they fill.</summary>
[BuildingCondition("Navigation", "Makes the part's bounds an obstacle.", order: 4)]
public sealed class BuildingNavMeshCondition : BuildingCondition
{
    BoxCollider? m_Obstacle;

    public override void EnableCondition()
    {
        m_Obstacle ??= SceneObject.Add(BoxCollider.Filling(GetBuildingPart.m_ModelSettings.m_ModelBounds));
        m_Obstacle.Enabled = true;
    }

    public override void DisableCondition() => m_Obstacle?.Enabled = false;
}
