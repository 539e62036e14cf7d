/// <summary>Turns the <see cref="RandomizedTileObject"/> beside it by an angle drawn from its id.</summary>
public sealed class RandomLocalRotation : Component
{
    /// <summary>The axis, in the object's own space.</summary>
    public Vector3 localAxis = Vector3.Up;

    /// <summary>The largest turn, in degrees.</summary>
    public float maxAngle = 360;

    public void ApplyRandomRotation(string id)
    {
        var angle = RandomTools.RangeDeterministic(id, 0, maxAngle);
        Transform.Rotation = Rotation.Around(Transform.DirectionToWorld(localAxis), angle) * Transform.Rotation;
    }

    protected override void Start() => Require<RandomizedTileObject>().onInit = tile => ApplyRandomRotation(tile.id);
}
