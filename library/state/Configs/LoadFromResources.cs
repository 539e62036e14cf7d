/// <summary>Marks a field of a <see cref="ConfigStorage"/> to be filled from a resource folder.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LoadFromResources(string patch = "") : Attribute
{
    public string Patch { get; } = patch;
}
