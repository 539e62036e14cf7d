namespace Zorveld.Features.Runtime.Buildings.Part.Conditions;

/// <summary>Marks the colliders on its object as something that certain parts must be sunk into.</summary>
public sealed class BuildingCollisionSurface : Component
{
    /// <summary>The name by which parts ask for it.</summary>
    public string m_Tag = "";
}
