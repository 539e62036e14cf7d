/// <summary>Says where the climbable collider on its object is held.</summary>
public sealed class Ledge : Component
{
    /// <summary>A grab point with this tag is taken from any distance and direction.</summary>
    public const string LimitTag = "LedgeLimit";

    const float SnapDistance = 0.25f;
    const float SameFacing = 0.7f;

    /// <summary>Where the hands hold, each facing out of the wall.</summary>
    public List<Transform> grabPoints = [];

    /// <summary>The character may leap off it sideways when no other ledge is in reach.</summary>
    public bool canFreelyJump;

    /// <summary>Hides its meshes.</summary>
    public bool invisible;

    /// <summary>Keeps its world rotation, however its parent turns.</summary>
    public bool alwaysKeepRotation;

    Quaternion _startRotation;

    public bool CanFreelyJump => canFreelyJump;

    /// <summary>
    /// The grab point nearest to a hit. Given the hit's normal, there is none for a hit well between two points on
    /// their own face, which can be held just where it is.
    /// </summary>
    public Transform? GetClosestPoint(Vector3 hitPoint, Vector3 normal = default)
    {
        (Transform? Point, float Distance) best = (null, float.PositiveInfinity);
        foreach (var point in grabPoints)
            if (Vector3.Distance(point.Position, hitPoint) is var distance && distance < best.Distance)
                best = (point, distance);

        var isBetweenPoints =
            best is { Point.SceneObject.Tag: not LimitTag, Distance: > SnapDistance }
            && Vector3.Dot(normal, best.Point.Forward) > SameFacing;
        return isBetweenPoints ? null : best.Point;
    }

    protected override void Wake()
    {
        if (invisible)
            GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Enabled = false);
        _startRotation = Transform.Rotation;
    }

    protected override void Update()
    {
        if (alwaysKeepRotation)
            Transform.Rotation = _startRotation;
    }
}
