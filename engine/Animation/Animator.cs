namespace CinderHalt.Engine;

/// <summary>
/// Plays a graph on the bones below its object. Each frame, after the updates, it hands over its clips' root motion,
/// poses the bones, runs the IK passes and raises the events. Switched off, it leaves the bones to others.
/// </summary>
public sealed class Animator : Component
{
    public const int BaseLayer = 0;
    public const int UpperLayer = 1;

    /// <summary>A long frame is played in steps no longer than this, so that fades and transitions come out the same.</summary>
    const float LongestStep = 1.01f / 60;

    static readonly PerRun<List<Animator>> running = new(() => []);

    readonly AnimatorParameters parameters = new();
    readonly Dictionary<string, Action<AnimationEvent>> listeners = [];
    readonly List<AnimationEvent> raised = new(capacity: 8);
    readonly Transform[] bones;
    readonly SkeletonPose pose;
    readonly LayerMixer mixer;
    readonly TargetMatch match;
    LayerPlayback[] layers = [];

    /// <param name="bones">In the order of the graph's skeleton; see <see cref="Skeleton.BuildBones"/>.</param>
    public Animator(AnimatorGraph graph, Transform[] bones)
    {
        this.bones = bones;
        (pose, mixer, match) = (new(graph.Skeleton), new(graph.Skeleton), new(graph.Skeleton));
        Graph = graph;
    }

    /// <summary>The base layer's root motion for this frame, in world space. It moves nothing unless a listener does.</summary>
    public event Action<RootMotion>? RootMoved;

    /// <summary>The moment to set <see cref="Ik"/>, once for each layer; the bones then stand in the animated pose.</summary>
    public event Action<int>? IkPass;

    /// <summary>Swapping to an override set of the same graph keeps states and times; parameters are always kept.</summary>
    public AnimatorGraph Graph
    {
        get;
        set
        {
            if (value.Skeleton != pose.Skeleton)
                throw new ArgumentException($"{value} is for another skeleton");
            if (value.Base != field?.Base)
                layers = [new(value.Base, parameters), new(value.Upper, parameters)];
            field = value;
        }
    }

    /// <summary>The rate at which everything plays.</summary>
    public float Speed { get; set; } = 1;

    public bool IsHumanoid => pose.Skeleton.IsHumanoid;

    /// <summary>Only a humanoid has it.</summary>
    public HumanIk Ik => field ??= new(Transform, pose, ShowPose);

    /// <summary>Whether a target match has been asked for and has neither ended nor lost its state.</summary>
    public bool IsMatching => match.IsRunningOn(layers[BaseLayer]);

    /// <summary>The id of a parameter or a curve. Parameters need no declaring, and read 0 until set.</summary>
    public static int Id(string name) => AnimatorParameters.IdOf(name);

    public Transform Bone(HumanBone bone) => bones[(int)bone];

    public Transform Bone(string name) => bones[pose.Skeleton.IndexOf(name)];

    public float GetFloat(int id) => parameters[id];

    public float GetFloat(string name) => GetFloat(Id(name));

    /// <param name="dampTime">Above 0, the value only moves towards the new one, by one frame's worth.</param>
    public void SetFloat(int id, float value, float dampTime = 0)
    {
        if (!float.IsFinite(value))
            return;
        if (dampTime > 0)
            parameters.Damp(id, value, dampTime, Time.Delta);
        else
            parameters[id] = value;
    }

    public void SetFloat(string name, float value, float dampTime = 0) => SetFloat(Id(name), value, dampTime);

    public bool GetBool(string name) => GetFloat(name) > 0;

    public void SetBool(int id, bool value) => parameters[id] = value ? 1 : 0;

    public void SetBool(string name, bool value) => SetBool(Id(name), value);

    /// <summary>Stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(int id) => SetBool(id, true);

    public void SetTrigger(string name) => SetTrigger(Id(name));

    public void ResetTrigger(int id) => SetBool(id, false);

    public bool HasState(string state, int layer = BaseLayer) => layers[layer].Has(state);

    /// <summary>Starts a state from its beginning. The layer is in transition at once, with the old state still current.</summary>
    public void CrossFade(string state, float seconds, int layer = BaseLayer) =>
        layers[layer].CrossFade(state, seconds);

    public bool IsInTransition(int layer = BaseLayer) => layers[layer].IsInTransition;

    public StateProgress Current(int layer = BaseLayer) => layers[layer].Current;

    public float LayerWeight(int layer) => layers[layer].Weight;

    public void SetUpperLayerWeight(float weight) => layers[UpperLayer].Weight = Maths.Clamp01(weight);

    /// <summary>Adds to the base state's root motion between two normalized times, so that the root ends on a point.</summary>
    public void MatchRoot(Vector3 point, float from, float to) => match.Begin(layers[BaseLayer], point, null, from, to);

    /// <summary>Like <see cref="MatchRoot"/>, for the sole of a foot.</summary>
    public void MatchFoot(HumanBone foot, Vector3 point, float from, float to) =>
        match.Begin(layers[BaseLayer], point, (int)foot, from, to);

    /// <summary>Calls back whenever a clip passes an event of this name, for as long as the animator lives.</summary>
    public void Listen(string eventName, Action<AnimationEvent> listener) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;

    public void Listen(string eventName, Action listener) => Listen(eventName, _ => listener());

    /// <summary>Plays on by a time and poses the bones. The frame does this for every running animator.</summary>
    public void Advance(float deltaTime)
    {
        var motion = Play(deltaTime * Speed);
        var correction = match.Correction(layers[BaseLayer], Transform, motion);
        RootMoved?.Invoke(motion with { Translation = Transform.DirectionToWorld(motion.Translation) + correction });

        parameters.ClearCurves();
        mixer.Mix(Graph, layers[BaseLayer], layers[UpperLayer], pose);
        // What the move ran into may have handed the bones to a ragdoll.
        if (Enabled)
        {
            ShowPose();
            RunIkPasses();
        }
        DeliverEvents();
    }

    internal static void StepAll()
    {
        using var _ = ListPool.Rent(out List<Animator> snapshot);
        snapshot.AddRange(running.Value);
        foreach (var animator in snapshot)
            if (animator.IsRunning)
                Log.Guard(static each => each.Advance(Time.Delta), animator);
    }

    protected override void OnEnabled() => running.Value.Add(this);

    protected override void OnDisabled() => running.Value.Remove(this);

    RootMotion Play(float deltaTime)
    {
        deltaTime = deltaTime > 0 && float.IsFinite(deltaTime) ? deltaTime : 0;
        var steps = Math.Max(1, (int)MathF.Ceiling(deltaTime / LongestStep));
        RootMotion motion = default;
        raised.Clear();
        for (var i = 0; i < steps; i++)
        {
            motion = motion.Then(layers[BaseLayer].Advance(deltaTime / steps, Graph, raised));
            layers[UpperLayer].Advance(deltaTime / steps, Graph, raised);
        }
        return motion;
    }

    void ShowPose()
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i].SetLocalPose(i == 0 ? pose.Hips : pose.Skeleton.Offset(i), pose.Rotations[i]);
    }

    void RunIkPasses()
    {
        if (IkPass is null || !IsHumanoid)
            return;
        Ik.Begin();
        for (var layer = 0; layer < layers.Length; layer++)
            IkPass?.Invoke(layer);
        Ik.Solve();
    }

    void DeliverEvents()
    {
        foreach (var moment in raised)
            if (listeners.TryGetValue(moment.Name, out var listener))
                Log.Guard(listener, moment);
    }
}
