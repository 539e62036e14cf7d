namespace Zorveld.Packages.Addons.AdvancedBuilding;

/// <summary>The places in which a carrier holds one resource, in the order in which they fill.</summary>
public sealed record CarriableSettings(string ResourceType, CarrySlot[] CarriableTypes);

/// <summary>One place on a carrier.</summary>
/// <param name="CarriableObject">A prototype of the type that it accepts.</param>
public sealed record CarrySlot(
    Transform Parent,
    CarriableObject CarriableObject,
    Vector3 OffsetPosition = default,
    Vector3 OffsetRotation = default
);
