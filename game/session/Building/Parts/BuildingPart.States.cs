/*
 * Moves a part from state to state and keeps its looks, physics and children in step. ChangeState
 * clears what the last state left running, lets Enter apply the new one, then switches the objects
 * and components named in the preview settings and tells its listeners. Looks rest on
 * m_DefaultMaterials: RecordDefaultLooks fills it, preview materials go on the renderers it holds,
 * and PLACED puts the recorded looks back. It must be filled before a preview material is first
 * worn, or that material would be recorded as the default.
 */
namespace Zorveld.Features.Runtime.Buildings.Part;

// What each state switches on and off, and how it looks.
public partial class BuildingPart
{
    /// <summary>What is being done to a part.</summary>
    public enum StateType
    {
        /// <summary>
        /// Enter has no case for this, so looks, bodies and colliders stay as the last state left
        /// them.
        /// </summary>
        NONE,
        PREVIEW,
        DESTROY,
        EDIT,
        PLACED,
        QUEUE,
        UPGRADE,
    }

    public readonly EventList<StateType> OnChangedStateEvent = new();

    readonly Dictionary<Renderer, (IReadOnlyList<Material> Materials, Color Tint)> m_DefaultMaterials = [];
    /// <summary>
    /// Includes the ignored renderers, which are left out only when colouring; m_DefaultMaterials
    /// never holds them.
    /// </summary>
    List<Renderer> m_Renderers = [];
    /// <summary>
    /// These lists are gathered on first use and then kept, so children added later are not
    /// switched.
    /// </summary>
    List<Collider>? m_Colliders;
    List<RigidBody>? m_Rigidbodies;
    List<BuildingArea>? m_Areas;
    List<BuildingSocket>? m_Sockets;
    SceneObject? m_InstancedIndicatorObject;
    /// <summary>
    /// The last colour set, from which the next transition starts.
    /// </summary>
    Color previewColor = Color.White;
    Routine? colorTransition;

    public StateType m_State { get; private set; } = StateType.PLACED;

    public List<Collider> Colliders => m_Colliders ??= GetAllInChildren<Collider>(includeInactive: true);

    public List<BuildingSocket> Sockets => m_Sockets ??= GetAllInChildren<BuildingSocket>(includeInactive: true);

    public virtual void ChangeState(StateType state)
    {
        m_InstancedIndicatorObject?.SetActive(state == StateType.PREVIEW);
        // Before waking, even the same state goes through: m_State begins as PLACED, and a new
        // part still needs that state's setup.
        if (IsAwake && state == m_State)
            return;

        m_State = state;
        // A transition left running would tint the part again after PLACED had restored its looks.
        colorTransition?.Stop();
        // Hidden before Enter, which may show it again for UPGRADE.
        resourcesScreen.IfAlive()?.Hide();
        Enter(state);

        var isStanding = state is not (StateType.PREVIEW or StateType.QUEUE);
        // Runs after Enter, so these settings have the last word on a component that both switch.
        foreach (var thing in m_PreviewSettings.m_DisableObjects)
            thing.SetActive(isStanding);
        foreach (var component in m_PreviewSettings.m_DisableComponents)
            component.Enabled = isStanding;
        OnChangedStateEvent.Invoke(state);
    }

    /// <summary>Colours the part, at once or through its transition; one that is under way runs to its end first.</summary>
    public void UpdatePreviewMaterials(Color color)
    {
        // A colour asked for during a transition is dropped, not queued.
        if (m_PreviewSettings.Transition is not { } transition)
            SetPreviewColor(color);
        else if (colorTransition is not { IsRunning: true })
            colorTransition = StartRoutine(RunTransition(transition, color));
    }

    public void SetPreviewColor(Color color) =>
        RenderExtension.ChangeMaterialColorRecursively(
            m_Renderers,
            previewColor = color,
            m_PreviewSettings.m_IgnoreRenderers
        );

    public void ShowPreviewIndicator()
    {
        if (m_PreviewSettings.m_Indicator && IsAwake && Scene.IsLoaded)
            m_InstancedIndicatorObject ??= m_PreviewSettings.m_IndicatorSettings.AddTo(this);
        this.ApplyDefaults();
    }

    /// <summary>Does nothing: the indicator follows the state by itself.</summary>
    public void HidePreviewIndicator() { }

    void Enter(StateType state)
    {
        switch (state)
        {
            case StateType.PREVIEW:
                ShowPreviewIndicator();
                WearPreviewMaterial();
                SwitchChildren(bodies: false, colliders: false, areasAndSockets: false);
                break;
            // Colliders stay on so that physics queries still find the part, while its sockets
            // accept nothing.
            case StateType.DESTROY or StateType.EDIT or StateType.UPGRADE:
                WearPreviewMaterial();
                SwitchChildren(bodies: false, colliders: true, areasAndSockets: false);
                if (state == StateType.UPGRADE)
                    ShowUpgradeCosts();
                break;
            case StateType.PLACED:
                RestoreDefaultLooks();
                SwitchChildren(bodies: true, colliders: true, areasAndSockets: true);
                // An identifier given before this state, as for a restored part, is kept.
                if (m_GeneralSettings.m_UniqueId.IsNullOrEmpty())
                    m_GeneralSettings.m_UniqueId = GeneralSettings.NewId();
                OnPartInitialized.Invoke(this);
                break;
            case StateType.QUEUE:
                // Sets the tint at once, past any transition; the other states leave tinting to
                // callers.
                SetPreviewColor(m_PreviewSettings.m_PlacingColor);
                WearPreviewMaterial();
                SwitchChildren(bodies: false, colliders: true, areasAndSockets: true);
                break;
        }
    }

    void ShowUpgradeCosts()
    {
        if (
            BuildingPlacer.Instance is { } placer
            && m_ModelSettings.GetModelResourcesByIndex(placer.UpgradeTypeIndex) is { Count: > 0 } costs
        )
            resourcesScreen.IfAlive()?.Show(costs);
    }

    /// <summary>
    /// Areas are deactivated and so leave the manager's registry. Sockets stay registered and are
    /// only marked disabled, which makes IsFitting refuse every part and leaves their active state
    /// to the area of interest.
    /// </summary>
    void SwitchChildren(bool bodies, bool colliders, bool areasAndSockets)
    {
        foreach (var body in m_Rigidbodies ??= GetAllInChildren<RigidBody>(includeInactive: true))
            body.Kinematic = !bodies;
        foreach (var collider in Colliders)
            collider.Enabled = colliders;
        foreach (var area in m_Areas ??= GetAllInChildren<BuildingArea>(includeInactive: true))
            area.SetActive(areasAndSockets);
        foreach (var socket in Sockets)
            socket.IsDisabled = !areasAndSockets;
    }

    void RecordDefaultLooks()
    {
        m_Renderers = GetAllInChildren<Renderer>(includeInactive: true);
        foreach (var renderer in m_Renderers.Except(m_PreviewSettings.m_IgnoreRenderers))
            m_DefaultMaterials[renderer] = (renderer.Materials, renderer.Tint);
    }

    void RestoreDefaultLooks()
    {
        foreach (var (renderer, look) in m_DefaultMaterials)
            (renderer.Materials, renderer.Tint) = look;
    }

    void WearPreviewMaterial()
    {
        // Without a preview material the part keeps its own, and only the tint shows the state.
        if (m_PreviewSettings.m_Material is not { } material)
            return;
        foreach (var renderer in m_DefaultMaterials.Keys)
            renderer.Materials = [material];
    }

    IEnumerator<Wait> RunTransition(IColorTransition transition, Color target)
    {
        // Taken once, because SetPreviewColor overwrites previewColor on each frame of the blend.
        var from = previewColor;
        for (var seconds = 0f; seconds < transition.Duration; seconds += Time.Delta)
        {
            SetPreviewColor(transition.ColorAt(seconds, from, target));
            yield return Wait.Frame;
        }
    }
}
