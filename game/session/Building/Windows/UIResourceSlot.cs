/// <summary>One cost: the item's picture and the amount, in red when the player lacks it.</summary>
public sealed class UIResourceSlot : Component
{
    /// <summary>Shows the item.</summary>
    public Image m_IconImage = null!;

    /// <summary>Shows the amount.</summary>
    public Label m_AmountText = null!;

    /// <summary>Shows a list of costs as slots in a container.</summary>
    public static IDisposable Present(
        IEnumerable<BuildingResourceRequirement> costs,
        Template<UIResourceSlot> template,
        SceneEntity container
    ) => ReactiveQueries.Present(costs, template, container, (slot, cost) => slot.Show(cost));

    public void SetSlot(Sprite? icon, string amount, bool enough)
    {
        m_IconImage.Sprite = icon;
        m_AmountText.Text = amount;
        m_AmountText.Color = enough ? Color.White : Color.Red;
    }

    public void Show(BuildingResourceRequirement cost) =>
        SetSlot(cost.resourceConfig?.icon, cost.Amount.ToString(), cost.IsAffordable);
}
