/// <summary>One tile of an endless strip, which gives its world objects their ids.</summary>
public sealed class TileView : Component
{
    const int ObjectsPerFrame = 4;

    /// <summary>The parents whose direct children <see cref="CollectTileObjects"/> lists.</summary>
    public List<SceneObject> worldObjectContainers = [];

    /// <summary>The world objects in id order.</summary>
    public List<WorldObject> tileObjects = [];

    public int TileIndex { get; set; }

    /// <summary>The template that it was made from.</summary>
    public Template<TileView>? OriginPrefab { get; set; }

    /// <summary>What the id of every object on a tile begins with.</summary>
    public static string IdPrefix(string seed, int index) => $"{seed}_{index}_";

    public void Init(string seed, int index)
    {
        TileIndex = index;
        StartRoutine(InitTileObjects(seed, index));
    }

    public IEnumerator<Wait> InitTileObjects(string seed, int index)
    {
        for (var i = 0; i < tileObjects.Count; i++)
        {
            (tileObjects[i] as INeedCurrentDistance)?.SetDistance(index);
            tileObjects[i].Init(IdPrefix(seed, index) + i);
            if (i % ObjectsPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    /// <summary>Fills the list from the containers, for whoever builds the tile.</summary>
    public void CollectTileObjects() => tileObjects = MapView.WorldObjectsIn(worldObjectContainers);

    public void SetPosition(Vector3 newPos) => Transform.Position = newPos;

    public void Tick(float deltaTime) { }
}
