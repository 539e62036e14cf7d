/// <summary>A world object that is there or not by a chance drawn from its id, and so the same in every session.</summary>
public class RandomizedTileObject : WorldObject, INeedCurrentDistance
{
    /// <summary>The chance in percent, once the ramp has ended.</summary>
    public float spawnChance = 50;

    /// <summary>The world objects below this one, whose ids are its own and their index.</summary>
    public List<WorldObject?> randomObjects = [];

    /// <summary>The distance at which the ramp ends.</summary>
    public int finaleDistance;

    /// <summary>The distance at which the ramp starts; short of it the object is never there.</summary>
    public int startDistance;

    /// <summary>The chance in percent at the start of the ramp.</summary>
    public float startSpawnChance;

    int currentDistance;

    float Chance =>
        currentDistance < startDistance ? 0
        : startDistance >= finaleDistance ? spawnChance
        : Maths.Lerp(startSpawnChance, spawnChance, Maths.InverseLerp(startDistance, finaleDistance, currentDistance));

    public override void Init(string id)
    {
        base.Init(id);
        if (string.IsNullOrEmpty(id))
            return;
        SceneObject.SetActive(RandomTools.GetDeterministicChance(Chance, id));
        if (!SceneObject.IsActive)
            return;
        for (var i = 0; i < randomObjects.Count; i++)
            if (randomObjects[i] is { } child && child.IsAlive())
                child.Init($"{id}_{i}");
    }

    public virtual void SetDistance(int dist) => currentDistance = dist;

    /// <summary>Fills the list from the descendants, for whoever builds the scene.</summary>
    public void CollectRandomObjects() =>
        randomObjects = [
            .. GetAllInChildren<WorldObject>(includeInactive: true).Where(found => found.SceneObject != SceneObject),
        ];
}
