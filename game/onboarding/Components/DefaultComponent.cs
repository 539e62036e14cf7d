/// <summary>Only names its object.</summary>
public sealed class DefaultComponent : TaskComponentBase;
