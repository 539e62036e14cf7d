/*
 * Moves the placing mode's ghost once per frame: Update calls MoveGhost, which creates the ghost
 * if there is none and then asks the snapping settings for a socket. With a socket, the ghost
 * takes the socket's pose; without one, it follows the aim, either onto the surface that was hit
 * or out to the end of the reach. The player's turn builds up in m_CurrentPreviewRotation and is
 * applied afresh each frame in both cases. The template comes from m_SelectedBuildingPart, and
 * CancelPreview ends the ghost.
 */
namespace Zorveld.Features.Runtime.Buildings.Placer;

// How the ghost of the placing mode follows the aim.
public partial class BuildingPlacer
{
    /// <summary>Metres or degrees within which a ghost has reached its socket.</summary>
    const float SnapTolerance = 0.001f;

    /// <summary>Metres within which a free ghost has reached the aim.</summary>
    const float FreeTolerance = 0.1f;

    /// <summary>
    /// The downward probe starts this far above the ghost, so that a ghost resting on the ground
    /// does not start its ray in the surface.
    /// </summary>
    const float GroundProbeLift = 0.3f;
    const float GroundProbeLength = 1000;

    /// <summary>A hit is moved this far off its surface before it is put on the grid, so that it lands on the near side.</summary>
    const float GridClearance = 0.5f;
    const float DefaultGridHeight = 0.5f;

    /// <summary>
    /// Sum of the RotatePreview steps, in degrees. It carries over to the next ghost unless the
    /// cancelled part has m_ResetRotation set.
    /// </summary>
    Vector3 m_CurrentPreviewRotation;
    Vector3 m_CurrentPreviewDefaultScale = Vector3.One;
    Vector3 m_LastAllowedPosition;
    bool m_PreviewIsLerping;

    /// <summary>The socket that the ghost sits on.</summary>
    public BuildingSocket? m_CurrentSocket { get; private set; }

    /// <summary>
    /// Turns the chosen axis of a part towards a surface normal. Opposite axes use the negated
    /// direction, and an axis outside the six gives no turn.
    /// </summary>
    public static Quaternion GetRotationBasedOnAxis(Vector3 normal, AxisType axis) =>
        axis switch
        {
            AxisType.Forward or AxisType.Right => Rotation.Look(normal),
            AxisType.Backward or AxisType.Left => Rotation.Look(-normal),
            AxisType.Up => Rotation.Look(Vector3.Up, normal),
            AxisType.Down => Rotation.Look(Vector3.Down, normal),
            _ => Quaternion.Identity,
        };

    public void RotatePreview(bool subtract = false)
    {
        if (m_CurrentPreview is { m_PreviewSettings.m_RotateAxis: var step })
            m_CurrentPreviewRotation += subtract ? -step : step;
    }

    /// <summary>The turn that is left over from another part must not set this one askew on a socket.</summary>
    static Vector3 InWholeSteps(Vector3 angles, Vector3 step)
    {
        // Keeps an angle just short of a step from dropping a whole one: with a step of 90, 89.999
        // gives 90, while 45 gives 0. Negative angles round down, so -45 gives -90. An axis with
        // step 0 gets no turn.
        const float Slack = 0.01f;
        static float Whole(float angle, float step) => step == 0 ? 0 : MathF.Floor(angle / step + Slack) * step;
        return new(Whole(angles.X, step.X), Whole(angles.Y, step.Y), Whole(angles.Z, step.Z));
    }

    static Vector3 LookPosition(Hit hit, PreviewSettings settings)
    {
        if (settings.m_UseGridSnapping)
        {
            var clear = hit.Point + hit.Normal * GridClearance;
            // Zero would divide by zero below, so it selects the default level. With a level of
            // 0.5, a height of 1.3 becomes 1.0.
            var level = settings.m_MovementGridOffset != 0 ? settings.m_MovementGridOffset : DefaultGridHeight;
            return MathExtension.Grid(settings.m_MovementGridSize, clear) with
            {
                Y = MathF.Floor(clear.Y / level) * level,
            };
        }
        var point = hit.Point + settings.m_OffsetPosition;
        return settings.m_ClampPosition
            ? MathExtension.Clamp(point, settings.m_ClampMinPosition, settings.m_ClampMaxPosition)
            : point;
    }

    void MoveGhost()
    {
        // The getter returns null for a destroyed ghost, so a new one is made here; without a
        // selected part there is nothing to move.
        if ((m_CurrentPreview ??= CreateGhost()) is not { } ghost)
            return;

        m_CurrentSocket = m_SnappingSettings.FindSocket(ghost, m_RaycastSettings);
        // A socket picked by raycast may have no offset for this part; the ghost then keeps its
        // pose for this frame.
        if (m_CurrentSocket is null)
            MoveFreely(ghost);
        else if (m_CurrentSocket.GetOffset(ghost) is { } offset)
            Snap(ghost, m_CurrentSocket, offset);
    }

    BuildingPart? CreateGhost()
    {
        if (m_SelectedBuildingPart is not { } template)
            return null;
        var ghost = template.Instantiate(
            m_RaycastSettings.Aim(out var hit) ? hit.Point : Vector3.Zero,
            template.Transform.LocalRotation
        );
        ghost.ChangeState(BuildingPart.StateType.PREVIEW);
        m_CurrentPreviewDefaultScale = ghost.Transform.LocalScale;
        return ghost;
    }

    void Snap(BuildingPart ghost, BuildingSocket socket, SnappingPointSettings offset)
    {
        var turn = InWholeSteps(m_CurrentPreviewRotation, ghost.m_PreviewSettings.m_RotateAxis);
        var (position, rotation) = socket.PoseOf(ghost, offset, turn);
        // Measured before the socket takes the ghost, while the old pose can still be compared
        // with the new one.
        m_PreviewIsLerping =
            Vector3.Distance(ghost.Transform.Position, position) > SnapTolerance
            || ghost.Transform.Rotation.AngleTo(rotation) > SnapTolerance;
        socket.Snap(ghost, offset, turn);
        ghost.AttachedBuildingSocket = socket;
    }

    void MoveFreely(BuildingPart ghost)
    {
        ghost.AttachedBuildingSocket = null;
        ghost.Transform.Rotation = FreeRotation(ghost.m_PreviewSettings);
        // Undoes any scale left over from a socket.
        ghost.Transform.LocalScale = m_CurrentPreviewDefaultScale;
        if (m_RaycastSettings.Aim(out var hit))
            MoveOnto(hit, ghost.Transform, ghost.m_PreviewSettings);
        else
            HoldAtFullReach(ghost.Transform, ghost.m_PreviewSettings);
    }

    /// <summary>
    /// With the rotation locked, the part follows only the caster's yaw, so looking up or down does
    /// not tilt it. The template's own rotation comes next, then the player's turn.
    /// </summary>
    Quaternion FreeRotation(PreviewSettings settings)
    {
        var turn = Rotation.Euler(m_CurrentPreviewRotation);
        return
            settings.m_LockRotation
            && m_RaycastSettings.GetCaster is { } caster
            && m_SelectedBuildingPart is { } template
            ? Rotation.Euler(0, caster.Rotation.EulerAngles.Y, 0) * template.Transform.LocalRotation * turn
            : turn;
    }

    void MoveOnto(Hit hit, Transform ghost, PreviewSettings settings)
    {
        var target = LookPosition(hit, settings);
        m_PreviewIsLerping = Vector3.Distance(ghost.Position, target) > FreeTolerance;
        ghost.Position = settings.m_SmoothMovement
            ? ghost.Position.LerpTo(target, settings.m_MovementSmoothTime * Time.Delta)
            : target;
        // Has to follow the move, since it replaces the new position when the place is refused.
        if (settings.m_CanMovingIfPlaceable && !CanPlacing)
            ghost.Position = m_LastAllowedPosition;

        // MoveFreely has just reset the rotation, so this tilt does not add up from frame to
        // frame.
        if (settings.m_RotateAccordingAngle)
            ghost.Rotation = GetRotationBasedOnAxis(hit.Normal, settings.m_RotateAccordingAxis) * ghost.Rotation;
        if (settings.m_ClampRotation)
            ghost.Rotation = Rotation.Euler(
                MathExtension.Clamp(
                    ghost.Rotation.EulerAngles,
                    settings.m_ClampMinRotation,
                    settings.m_ClampMaxRotation
                )
            );
    }

    void HoldAtFullReach(Transform ghost, PreviewSettings settings)
    {
        var target = LookDistancePoint(ghost, settings);
        m_PreviewIsLerping = Vector3.Distance(ghost.Position, target) > FreeTolerance;
        target += settings.m_OffsetPosition;
        ghost.Position = settings.m_UseGridSnapping ? MathExtension.Grid(settings.m_MovementGridSize, target) : target;
    }

    /// <summary>The far end of the aim, brought down to the ground or to the height that the part may be raised to.</summary>
    Vector3 LookDistancePoint(Transform ghost, PreviewSettings settings)
    {
        var (aim, raise) = (m_RaycastSettings, settings.m_PreviewElevationHeight);
        // Without a raise height the reach starts at the caster, otherwise at the camera. With
        // neither, the ghost stays put.
        if ((raise == 0 ? aim.GetCaster : aim.m_Camera?.Transform) is not { } from)
            return ghost.Position;

        // The ground is probed under the ghost's present position, not under this new point.
        var point = from.Position + from.Forward * aim.RayDistance;
        var isOverGround = Physics.CastRay(
            ghost.Position + Vector3.Up * GroundProbeLift,
            Vector3.Down,
            GroundProbeLength,
            out var ground,
            aim.m_LayerMask,
            Triggers.Ignore
        );
        if (!settings.m_PreviewElevation)
            return isOverGround ? point with { Y = ground.Point.Y } : point;

        var floor = isOverGround ? ground.Point.Y : (aim.GetCaster ?? from).Position.Y;
        // The ceiling is applied last: with a raise of 3 over ground at 10, an aim ending at 20
        // gives 13.
        return point with { Y = MathF.Min(MathF.Max(point.Y, -raise), floor + raise) };
    }
}
