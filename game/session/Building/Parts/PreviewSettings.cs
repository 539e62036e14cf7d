namespace Zorveld.Features.Runtime.Buildings.Part;

/// <summary>The axis of a part that is turned to meet a surface.</summary>
public enum AxisType
{
    Forward,
    Backward,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>How a part looks and moves while the placer holds or targets it.</summary>
public sealed class PreviewSettings
{
    /// <summary>With nothing under the aim, it may be raised off the ground by looking up.</summary>
    public bool m_PreviewElevation;

    /// <summary>How far it may be raised.</summary>
    public float m_PreviewElevationHeight;

    /// <summary>Shows the indicator while previewing.</summary>
    public bool m_Indicator;

    /// <summary>The indicator and its place on the part.</summary>
    public IndicatorSettings m_IndicatorSettings = new();

    /// <summary>One step of the rotate command, in degrees.</summary>
    public Vector3 m_RotateAxis = new(0, 45, 0);

    /// <summary>Turns to meet the surface under the aim.</summary>
    public bool m_RotateAccordingAngle;

    /// <summary>The axis that meets the surface.</summary>
    public AxisType m_RotateAccordingAxis;

    /// <summary>The player's rotation also counts on a socket.</summary>
    public bool m_CanRotateOnSocket;

    /// <summary>Turns along with the view.</summary>
    public bool m_LockRotation;

    /// <summary>The player's rotation is forgotten with the preview.</summary>
    public bool m_ResetRotation;

    /// <summary>From the aimed point to its pivot.</summary>
    public Vector3 m_OffsetPosition;

    /// <summary>Keeps its Euler angles between the limits.</summary>
    public bool m_ClampRotation;

    /// <summary>The limits of its Euler angles.</summary>
    public Vector3 m_ClampMinRotation,
        m_ClampMaxRotation;

    /// <summary>Keeps its position between the limits.</summary>
    public bool m_ClampPosition;

    /// <summary>The limits of its position.</summary>
    public Vector3 m_ClampMinPosition,
        m_ClampMaxPosition;

    /// <summary>Follows the aim only to where it could be placed.</summary>
    public bool m_CanMovingIfPlaceable;

    /// <summary>Hidden while previewing.</summary>
    public List<SceneObject> m_DisableObjects = [];

    /// <summary>Disabled while previewing.</summary>
    public List<Component> m_DisableComponents = [];

    /// <summary>What it is drawn with while it is not simply standing.</summary>
    public Material? m_Material;

    /// <summary>These keep their own look throughout.</summary>
    public List<Renderer> m_IgnoreRenderers = [];

    /// <summary>Moves in steps of the grid.</summary>
    public bool m_UseGridSnapping;

    /// <summary>The grid's step over the ground.</summary>
    public float m_MovementGridSize = 1;

    /// <summary>The grid's step in height.</summary>
    public float m_MovementGridOffset = 1;

    /// <summary>Glides to its place, and cannot be placed on the way.</summary>
    public bool m_SmoothMovement;

    /// <summary>How fast it glides, per second.</summary>
    public float m_MovementSmoothTime = 5;

    /// <summary>How it takes on a colour.</summary>
    public TransitionType m_Transition;

    /// <summary>The timing of the fade.</summary>
    public FadingTransition m_FadingTransition = new();

    /// <summary>The timing of the pulse.</summary>
    public PulseTransition m_PulseTransition = new();

    /// <summary>The timing of the flashes.</summary>
    public FlashingTransition m_FlashingTransition = new();

    /// <summary>Its colour where it can be placed.</summary>
    public Color m_PlacingColor = new(0, 1, 0, 0.2f);

    /// <summary>Its colour as the target of a move.</summary>
    public Color m_EditingColor = new(0, 1, 1, 0.2f);

    /// <summary>Its colour as the target of an upgrade.</summary>
    public Color m_UpgradingColor = new(0, 1, 1, 0.2f);

    /// <summary>Its colour as the target of demolition, and where it cannot be placed.</summary>
    public Color m_DestroyingColor = new(1, 0, 0, 0.2f);

    /// <summary>The running transition's settings; null when colours change at once.</summary>
    public IColorTransition? Transition =>
        m_Transition switch
        {
            TransitionType.FADE => m_FadingTransition,
            TransitionType.PULSE => m_PulseTransition,
            TransitionType.FLASH => m_FlashingTransition,
            _ => null,
        };
}
