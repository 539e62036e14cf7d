namespace CinderHalt.Content;

/// <summary>What the task, shop and mail windows share.</summary>
static class RewardUi
{
    public static Button ClaimButton() => Ui.PrimaryButton("reward.claim");

    public static Template<InventoryItemViewUI> CellTemplate(float size) =>
        new("Reward", () => ItemUi.Picture(size, counted: true).SceneObject);

    /// <summary>Lays a remark over the well of a list, to be seen while the list is empty.</summary>
    public static UiRect SayingWhenEmpty(this UiRect well, UiRect list, string key)
    {
        var remark = Ui.Hint(key).OfSize(Theme.TextSize).Centered().Covering(Theme.Padding).Hidden();
        return well.Holding(remark).Carrying(new EmptyListRemark(list.Transform, remark));
    }
}
