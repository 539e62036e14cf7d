/// <summary>The root of the map, which gives its world objects their ids, one in each frame.</summary>
public sealed class MapView : Component
{
    /// <summary>The first half of every id.</summary>
    public string seed = "";

    /// <summary>The parents whose direct children <see cref="CollectTileObjects"/> lists.</summary>
    public List<SceneObject> worldObjectContainers = [];

    /// <summary>The world objects in id order. Saves go by that order, so only ever append.</summary>
    public List<WorldObject> tileObjects = [];

    /// <summary>The world objects on the direct children of some parents, switched on or not.</summary>
    public static List<WorldObject> WorldObjectsIn(IEnumerable<SceneObject> containers) =>
        [
            .. containers.SelectMany(parent =>
                parent.GetFirstLevelComponentsInChildren<WorldObject>(includeInactive: true)
            ),
        ];

    /// <summary>Fills the list from the containers, for whoever builds the scene.</summary>
    public void CollectTileObjects() => tileObjects = WorldObjectsIn(worldObjectContainers);

    public void Tick(float deltaTime) { }

    protected override void Start() => StartRoutine(InitObjects());

    IEnumerator<Wait> InitObjects()
    {
        for (var i = 0; i < tileObjects.Count; i++)
        {
            // One faulty object must not leave all those after it without their saves.
            Log.Guard(index => tileObjects[index].Init($"{seed}_{index}"), i);
            yield return Wait.Frame;
        }
    }
}
