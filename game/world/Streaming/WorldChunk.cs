/// <summary>The parent of what is shown only while the player is near one cell of the world's grid.</summary>
public sealed class WorldChunk : Component
{
    /// <summary>The cell, along the world's x and z.</summary>
    public (int X, int Y) chunkCoord;

    public void SetVisible(bool visible)
    {
        if (SceneObject.IsActive != visible)
            SceneObject.SetActive(visible);
    }
}
