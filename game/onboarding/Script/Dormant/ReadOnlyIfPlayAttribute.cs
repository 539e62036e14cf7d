/// <summary>Tells a designer's tool to lock the field while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyIfPlayAttribute : Attribute;
