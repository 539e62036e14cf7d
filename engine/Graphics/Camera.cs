namespace CinderHalt.Engine;

/// <summary>Looks along its object's forward axis and fills the screen. Screen points are pixels from the lower left.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is shown: of those running, the one that woke first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var camera in RunningSet<Camera>.All)
                if (first is null || camera.WakeOrder < first.WakeOrder)
                    first = camera;
            return first;
        }
    }

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float NearDistance { get; set; } = 0.15f;
    public float FarDistance { get; set; } = 600;

    /// <summary>What the camera sees now.</summary>
    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, FieldOfView, NearDistance, FarDistance);

    /// <summary>The ray from the camera through a point of the screen.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var offset = (point - Runtime.ScreenSize / 2) / FocalLength;
        return new Ray(Transform.Position, Transform.DirectionToWorld(new Vector3(offset, 1)));
    }

    /// <summary>
    /// Where a point shows on the screen, with its depth in front of the camera as z. A point behind the camera has a
    /// negative z and comes out mirrored through the screen's centre.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        var offset = local.Z == 0 ? Vector2.Zero : local.XY / local.Z * FocalLength;
        return new Vector3(Runtime.ScreenSize / 2 + offset, local.Z);
    }

    protected override void OnEnabled() => RunningSet<Camera>.Add(this);

    protected override void OnDisabled() => RunningSet<Camera>.Remove(this);

    /// <summary>The pixels that a metre covers at a depth of one metre.</summary>
    float FocalLength => Runtime.ScreenSize.Y / 2 / MathF.Tan(FieldOfView * Maths.DegToRad / 2);
}
