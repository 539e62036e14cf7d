namespace Mavrel.Saves;

// Pictures, stored as PNG.
public static partial class LayeredSaves
{
    public static void SetTexture(string key, Texture texture, SaveLayer layer = SaveLayer.Default) =>
        SetBytes(texture.EncodePng(), key, layer);

    /// <summary>Stores the whole texture that the sprite belongs to.</summary>
    public static void SetSprite(string key, Sprite sprite, SaveLayer layer = SaveLayer.Default) =>
        SetTexture(key, sprite.Texture, layer);

    /// <summary>The stored picture; null when there is no file or it holds no picture.</summary>
    public static Texture? GetTexture(string key, SaveLayer layer = SaveLayer.Default) =>
        GetBytes(key, layer) is { } file ? Texture.Decode(file) : null;

    public static Sprite? GetSprite(string key, SaveLayer layer = SaveLayer.Default) =>
        GetTexture(key, layer)?.ToSprite();
}
