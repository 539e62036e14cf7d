/*
 * Draws the items twice over: icons painted flat onto cells, and models set out in a grid on a
 * lawn. Neither needs a running game.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>Every item, as its icon and as it lies in the world.</summary>
static class ItemShots
{
    const int Columns = 7;
    const int Margin = 8;
    static readonly Color Cell = Color.Hex(0x2B2F38);

    /// <summary>Each icon at full size, and beside it at the size of an inventory cell.</summary>
    [Shot("items")]
    static void Icons(Stage stage)
    {
        stage.StartEmpty();
        // Two frames per item make five items to a row.
        stage.Columns = 10;
        foreach (var item in new GameConfigs().items)
        {
            stage.AddFrame(OnCell(item.icon!.Texture));
            // The room of the full icon keeps the halved one in a cell of equal size.
            stage.AddFrame(OnCell(ContactSheet.Halved(item.icon.Texture), item.icon.Texture.Width));
        }
    }

    [Shot("item-models")]
    static void Models(Stage stage)
    {
        stage.StartOnLawn(ItemModels.Ids.Select(Standing));
        stage.Look(from: new(-1.65f, 2.9f, 6.2f), at: new(-1.65f, 0.15f, 1.5f), fieldOfView: 33);
    }

    static SceneObject Standing(string id, int index)
    {
        var model = ItemModels.Of(id);
        // Seven to a row: index 9 lands at x = -1.1, z = 2.1. Column 3 is at -1.65, the camera's
        // x. Subtracting Min.Y rests the model's lowest point on the ground.
        return new SceneObject(id, new MeshRenderer(model))
            .At(index % Columns * -0.55f, -model.Bounds.Min.Y, 2.8f - index / Columns * 0.7f)
            .Turned(-40);
    }

    static Texture OnCell(Texture icon, int? room = null)
    {
        var side = (room ?? icon.Width) + 2 * Margin;
        var inset = (side - icon.Width) / 2;
        return Texture.Paint(side, side, (x, y) => ColorAt(x - inset, y - inset));

        // As uint a negative coordinate becomes huge, so one comparison rejects both sides.
        Color ColorAt(int x, int y) =>
            (uint)x < icon.Width && (uint)y < icon.Height
                ? Color.Lerp(Cell, icon[x, y] with { A = 1 }, icon[x, y].A)
                : Cell;
    }
}
