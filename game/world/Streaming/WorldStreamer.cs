/// <summary>Shows the chunks around the player and hides the rest.</summary>
public sealed class WorldStreamer : Component
{
    /// <summary>What the shown square is centred on.</summary>
    public required Transform player;

    /// <summary>The parent of the chunks; only its direct children count.</summary>
    public required Transform worldRoot;

    /// <summary>The edge of a cell, in metres.</summary>
    public float chunkSize = 50;

    /// <summary>The cells shown on each side of the player's.</summary>
    public int renderDistance = 2;

    readonly Dictionary<(int X, int Y), WorldChunk> chunks = [];
    (int X, int Y) currentPlayerChunk;

    public (int X, int Y) GetChunkCoord(Vector3 position) =>
        ((int)MathF.Floor(position.X / chunkSize), (int)MathF.Floor(position.Z / chunkSize));

    protected override void Start()
    {
        foreach (var child in worldRoot.Children)
            if (child.Get<WorldChunk>() is { } chunk)
                chunks[chunk.chunkCoord] = chunk;
        ShowAround(GetChunkCoord(player.Position));
    }

    protected override void Update()
    {
        if (GetChunkCoord(player.Position) is var cell && cell != currentPlayerChunk)
            ShowAround(cell);
    }

    void ShowAround((int X, int Y) center)
    {
        currentPlayerChunk = center;
        foreach (var ((x, y), chunk) in chunks)
            chunk.SetVisible(Math.Max(Math.Abs(x - center.X), Math.Abs(y - center.Y)) <= renderDistance);
    }
}
