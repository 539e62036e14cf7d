namespace Zorveld.Packages.Addons.AdvancedBuilding;

/// <summary>Names the thing that the carrier could pick up.</summary>
public sealed class CarriableObjectUI : TargetLabel<CarriableObject>
{
    /// <summary>Shows its type.</summary>
    public required Label m_Text;

    protected override void Describe(CarriableObject target) =>
        m_Text.Text = target.m_CarriableType is [var initial, .. var rest] ? char.ToUpperInvariant(initial) + rest : "";
}
