/// <summary>An arrow that hangs over a target while it is in view, and otherwise points to it from the screen's edge.</summary>
public sealed class UIArrowPointer : WindowBase
{
    const float CrownHeight = 3;
    const float LeastDirectionSquared = 1e-6f;

    /// <summary>The arrow, drawn pointing up, in the middle of the bounds.</summary>
    public UiRect arrowUI = null!;

    /// <summary>The bounds along whose edges the arrow moves; the whole canvas when not set.</summary>
    public UiRect? arrowBoundsParent;

    /// <summary>The crown, a marker in the world.</summary>
    public Template<FollowTransform> arrowWorldPrefab = null!;

    /// <summary>How far above a target in view the arrow hangs, in canvas units.</summary>
    public float arrowHeight = 200;

    /// <summary>How far inside the bounds the arrow stays, in pixels.</summary>
    public float edgePadding = 30;

    Camera? mainCamera;
    Canvas? canvas;
    FollowTransform? arrowWorld;
    bool enableCrown,
        enableArrow;

    public Transform? Target { get; private set; }

    /// <param name="camera">The main camera when null.</param>
    public void SetTarget(Transform target, Camera? camera, bool crown, bool arrow)
    {
        (Target, enableCrown, enableArrow) = (target, crown, arrow);
        arrowWorld = arrowWorld.IfAlive() ?? arrowWorldPrefab.Instantiate();
        arrowWorld.StopFollowing();
        arrowWorld.Transform.Position = target.Position + Vector3.Up * CrownHeight;
        arrowWorld.SetTarget(target);
        canvas = WindowManager.Instance.canvas;
        mainCamera = camera ?? Camera.Main;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        arrowUI.SetActive(false);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        arrowWorld.IfAlive()?.SceneObject.Destroy();
        arrowWorld = null;
    }

    protected override void Update()
    {
        if (!Target.IsAlive() || !mainCamera.IsAlive() || !canvas.IsAlive())
        {
            arrowWorld.SetActive(false);
            return;
        }
        arrowUI.SetActive(enableArrow);
        arrowWorld.SetActive(enableCrown && Target.SceneObject.IsActiveInHierarchy);
        PlaceArrow(mainCamera.WorldToScreenPoint(Target.Position), canvas.Rect);
    }

    /// <summary>Where a ray from the middle of a rectangle leaves it.</summary>
    static Vector2 EdgeAlong(Vector2 direction, Vector2 halfSize)
    {
        var reach = halfSize / Vector2.Abs(direction);
        return float.MinNumber(reach.X, reach.Y) is > 0 and < float.PositiveInfinity and var distance
            ? direction * distance
            : direction * halfSize;
    }

    void PlaceArrow(Vector3 projected, UiRect screen)
    {
        var bounds = arrowBoundsParent ?? screen;
        if (projected.Z > 0 && screen.Contains(projected.XY))
        {
            Point(bounds.ScreenToLocal(projected.XY) + Vector2.UnitY * arrowHeight, -Vector2.UnitY);
            return;
        }
        // The projection of a point behind the camera is mirrored about the middle of the screen.
        var seen = projected.Z < 0 ? 2 * screen.ScreenBounds.Center - projected.XY : projected.XY;
        var area = bounds.ScreenBounds;
        var offset = seen - area.Center;
        var direction = offset.LengthSquared() >= LeastDirectionSquared ? offset.Normalized : Vector2.UnitY;
        var halfSize = Vector2.Max(area.Size / 2 - new Vector2(edgePadding), Vector2.Zero);
        Point(bounds.ScreenToLocal(area.Center + EdgeAlong(direction, halfSize)), direction);
    }

    void Point(Vector2 localPosition, Vector2 direction) =>
        arrowUI.Transform.SetLocalPose(
            new(localPosition, 0),
            Rotation.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) - 90)
        );
}
