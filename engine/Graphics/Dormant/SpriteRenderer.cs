namespace CinderHalt.Engine;

/// <summary>
/// Shows a sprite in the world, upright and at the sprite's own size. Meshes carry no textures, so the picture becomes a
/// sheet of coloured vertices: good for a sign or a marker, too coarse for fine print.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    const int MostCellsAcross = 64;

    static readonly PerRun<Material> flat = new(() =>
        new Material
        {
            Name = "Sprite",
            Unlit = true,
            Translucent = true,
            TwoSided = true,
        }
    );

    Mesh? sheet;

    public SpriteRenderer(Sprite sprite) => (Sprite, Material) = (sprite, flat.Value);

    public Sprite Sprite
    {
        get;
        set => (field, sheet) = (value, null);
    }

    public override Bounds Bounds => Sheet.Bounds.Transform(Transform.WorldMatrix);

    Mesh Sheet => sheet ??= SheetOf(Sprite);

    internal override void Submit(DrawList list)
    {
        // A sprite's depth may be scaled to nothing, which would leave the shader no normal and the picture black.
        var world = Transform.WorldMatrix;
        world.Z = new(Transform.Forward, 0);
        Submit(list, Sheet, world, Tint);
    }

    static Mesh SheetOf(Sprite sprite)
    {
        var cells = Vector2.Clamp(Vector2.Round(sprite.Rect.Size), Vector2.One, new(MostCellsAcross));
        var stride = (int)cells.X + 1;
        List<Vector3> points = [];
        List<Color> colors = [];
        List<int> indices = [];
        for (var row = 0; row <= cells.Y; row++)
        for (var column = 0; column <= cells.X; column++)
        {
            var (here, share) = (points.Count, new Vector2(column, row) / cells);
            if (row > 0 && column > 0)
                indices.AddRange([here, here - stride, here - 1, here - 1, here - stride, here - stride - 1]);
            points.Add(new((share - sprite.Pivot) * sprite.Rect.Size / sprite.PixelsPerUnit, 0));
            colors.Add(ColorAt(sprite, share));
        }
        return new([.. points], [.. points.Select(_ => Vector3.Back)], [.. colors], [.. indices]);
    }

    static Color ColorAt(Sprite sprite, Vector2 share)
    {
        var pixel = Vector2.Min(sprite.Rect.Min + share * sprite.Rect.Size, sprite.Rect.Max - Vector2.One);
        return sprite.Texture[(int)pixel.X, sprite.Texture.Height - 1 - (int)pixel.Y];
    }
}
