namespace Zorveld.Features.Runtime.Buildings.Part.Conditions;

/// <summary>Describes a condition class to those who design parts.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BuildingConditionAttribute(string name, string description, int order = 0) : Attribute
{
    public string Name => name;
    public string Description => description;
    public int Order => order;

    /// <summary>The class that is described, for whoever lists them to fill in.</summary>
    public Type? Type { get; set; }
}
