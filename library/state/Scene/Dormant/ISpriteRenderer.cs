/// <summary>A component that shows a sprite at the sprite's own size, times its transform's scale.</summary>
public interface ISpriteRenderer
{
    Sprite Sprite { get; set; }

    Transform Transform { get; }
}
