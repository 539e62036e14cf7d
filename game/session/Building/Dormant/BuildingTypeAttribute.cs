/// <summary>Marks a text field as holding a part type. It has no effect in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BuildingTypeAttribute : Attribute;
