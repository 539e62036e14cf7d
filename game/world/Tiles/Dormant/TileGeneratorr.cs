/// <summary>
/// An endless strip of tiles that scrolls past along -x. A tile that falls behind is recycled, and one drawn from the
/// seed is added ahead. This file lays the tiles; the other moves them.
/// </summary>
public sealed partial class TileGeneratorr : ConnectableComponent
{
    const int PoolSize = 4;
    const int DeletionsPerFrame = 4;
    const int MarksConsidered = 3;
    const float OffsetSaveSeconds = 1;

    /// <summary>The templates of ordinary tiles. Of several, the last is never drawn.</summary>
    public List<Template<TileView>> tilePrefabs = [];

    /// <summary>The tiles that must come at given distances.</summary>
    public List<TargetTile> targets = [];

    /// <summary>A tile's length along x.</summary>
    public float tileLength = 300;

    /// <summary>The centre index of a strip that has not been saved yet.</summary>
    public int startDistance;

    /// <summary>The tiles kept on each side of the centre.</summary>
    public int tilesForward = 2;

    readonly List<TileView> activeTiles = [];
    readonly Dictionary<Template<TileView>, ObjectPool<TileView>> pools = [];
    string seed = "MySeed";
    AutoSaver<int> currentCenterIndex = null!;
    AutoSaver<float> offset = null!;
    AutoSaverList<string> trash = null!;
    AutoSaverList<MarkData> marks = null!;
    TileView? currentCentreTile;

    public float TileLength => tileLength;

    public IReadOnlyReactive<int> CurrentCentreIdx => currentCenterIndex;

    int Centre => currentCenterIndex.value;

    /// <summary>A routine that lays the strip as it was saved, and then deletes the saves of the tiles left behind.</summary>
    public IEnumerator<Wait> Init(string seed)
    {
        this.seed = seed;
        foreach (var template in tilePrefabs)
            pools[template] = new(template, PoolSize, Transform);
        currentCenterIndex = new(seed + "_CurrentTileIdx", startDistance);
        offset = new(seed + "_Offset");
        marks = new(seed + "_Marks");
        foreach (var (distance, tile, uid) in targets)
            AddMark(
                new()
                {
                    id = uid.id,
                    startTileIdx = Centre,
                    endDistance = distance,
                    tileId = tile.Name,
                }
            );

        for (var step = -tilesForward; step <= tilesForward; step++)
            Spawn(Centre + step, offset.value);
        currentCentreTile = GetTileByIndex(Centre);
        KeepSavingOffset();

        trash = new("TilesSaveTrash");
        for (var i = 0; i < trash.Count; i++)
        {
            LayeredSaves.DeleteSave(trash[i]);
            if (i % DeletionsPerFrame == 0)
                yield return Wait.Frame;
        }
        trash.ClearWithoutNotification(notificationAfterCompleting: true);
    }

    public void AddMark(MarkData mark)
    {
        if (marks.All(known => known.id != mark.id))
            marks.Add(mark);
    }

    public TileView? GetCurrentCentreTile() => currentCentreTile;

    public TileView? GetTileByIndex(int index)
    {
        foreach (var tile in activeTiles)
            if (tile.IsAlive() && tile.TileIndex == index)
                return tile;
        return null;
    }

    public bool HasTileWithIndex(int index) => GetTileByIndex(index) is not null;

    public TileView? GetTileByWorldX(float worldX) =>
        GetTileByIndex(Centre + (int)MathF.Round((worldX - Transform.Position.X) / tileLength));

    public float GetWorldPositionX(int tileIndex) =>
        (currentCentreTile?.Transform ?? Transform).Position.X + tileLength * (tileIndex - Centre);

    void ShiftForward()
    {
        if (GetTileByIndex(Centre - tilesForward) is { } back)
            Recycle(back);
        currentCenterIndex.value++;
        currentCentreTile = GetTileByIndex(Centre);
        Spawn(Centre + tilesForward, shift: 0);
        SaveOffset();
    }

    void Spawn(int index, float shift)
    {
        var marked = MarkedTemplate(index);
        var template =
            marked ?? tilePrefabs[(int)RandomTools.RangeDeterministic(seed + index, 0, tilePrefabs.Count - 1)];
        var tile = marked?.Instantiate() ?? pools[template].Get();
        tile.OriginPrefab = template;
        tile.Init(seed, index);
        tile.SetPosition(Transform.Position with { X = GetWorldPositionX(index) + shift });
        activeTiles.Add(tile);
    }

    Template<TileView>? MarkedTemplate(int index)
    {
        var ahead = marks.Where(mark => mark.Distance >= Centre).OrderBy(mark => mark.Distance).Take(MarksConsidered);
        return ahead.FirstOrDefault(mark => mark.Distance == index) is { tileId: var name }
            ? ServiceLocator.Resolve<GameConfigs>().tiles.FirstOrDefault(template => template.Name == name)
            : null;
    }

    void Recycle(TileView tile)
    {
        activeTiles.Remove(tile);
        if (!pools.TryGetValue(tile.OriginPrefab!, out var pool))
        {
            tile.SceneObject.Destroy();
            return;
        }
        // With the underscores on both sides, tile 1 cannot be taken for tile 10, nor one seed for the end of another.
        var id = "_" + TileView.IdPrefix(seed, tile.TileIndex);
        trash.AddRange(LayeredSaves.GetAllKeysByPredicate(key => ("_" + key).Contains(id)));
        pool.Return(tile);
    }

    void KeepSavingOffset()
    {
        SaveOffset();
        Tween.Delay(OffsetSaveSeconds, KeepSavingOffset).For(this);
    }

    void SaveOffset() => offset.value = (GetTileByIndex(Centre) ?? activeTiles[0]).Transform.Position.X;
}
