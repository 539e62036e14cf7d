/// <summary>
/// Puts a climber's hands on the ledge and feet on the wall. The clips' curves say when each is there, and during a
/// hop one hand can reach for the next hold instead.
/// </summary>
public sealed class ClimbIK : Component
{
    const float FadeSeconds = 0.12f;
    const float HandFadeSeconds = 0.1f;
    const float ProbeRadius = 0.1f;

    // The row of spheres that feels for the top under a hand, from a metre behind and above it.
    const int TopProbes = 20;
    const float TopProbeSpacing = 0.075f;
    const float TopProbeDepth = 1.5f;
    const float LeastTopRise = 0.75f;

    /// <summary>A hand is never pulled in nearer to the body than this.</summary>
    const float NearestHand = 0.2f;

    const float FootReach = 1;

    /// <summary>The share of its remaining correction that a foot makes in each frame.</summary>
    const float FootEasing = 0.1f;

    static readonly int handSpreadId = Animator.Id("HandHorOffset");
    static readonly int footWeightId = Animator.Id("FootIK");

    /// <summary>How far each wrist is drawn in to the middle (x), and where it is from the edge: up (y) and ahead (z).</summary>
    public Vector3 handIKOffset = new(0.2f, 0, 0);

    /// <summary>How the hands' goals are turned from the body. They give it no weight, so the clips turn the hands.</summary>
    public Quaternion handIKRotation = Quaternion.Identity;

    /// <summary>How far ahead of the body the clips expect the wall under the feet.</summary>
    public float footOffset = 0.4f;

    /// <summary>Whether it does anything at all.</summary>
    public bool applyIK = true;

    readonly Hand _leftHand = new(Limb.LeftHand, Animator.Id("LeftHand"), inwards: 1);
    readonly Hand _rightHand = new(Limb.RightHand, Animator.Id("RightHand"), inwards: -1);
    readonly Fade _weightIK = new(FadeSeconds);
    readonly List<Hit> _tops = [];
    Animator _animator = null!;
    LayerMask _climbMask;
    LayerMask _footMask;
    Hit _currentHorizontalHit;
    float _leftFootDelta;
    float _rightFootDelta;

    public void UpdateIKReferences(LayerMask climbMask, LayerMask footMask, Hit horizontalHit) =>
        (_climbMask, _footMask, _currentHorizontalHit) = (climbMask, footMask, horizontalHit);

    public void RunIK()
    {
        ResetHands();
        _weightIK.To(1);
    }

    public void StopIK() => _weightIK.To(0);

    public void SetLeftHandJumpEffector(Vector3 position) => _leftHand.ReachFor(position);

    public void SetRightHandJumpEffector(Vector3 position) => _rightHand.ReachFor(position);

    public void SetLeftHandIKTarget(bool isReaching) => _leftHand.Reaching.To(isReaching ? 1 : 0);

    public void SetRightHandIKTarget(bool isReaching) => _rightHand.Reaching.To(isReaching ? 1 : 0);

    /// <summary>Takes both hands back from a hop's target to the held ledge.</summary>
    public void ResetHands()
    {
        SetLeftHandIKTarget(false);
        SetRightHandIKTarget(false);
    }

    protected override void Wake() => _animator = Require<Animator>();

    protected override void OnEnabled() => _animator.IkPass += SetGoals;

    protected override void OnDisabled() => _animator.IkPass -= SetGoals;

    void SetGoals(int layer)
    {
        // At rest it leaves the limbs alone, since tools and pushing have goals for them too.
        if (layer != Animator.BaseLayer || !applyIK || _weightIK.Step() == 0)
            return;

        Place(_rightHand);
        Place(_leftHand);
        Place(Limb.RightFoot, ref _rightFootDelta);
        Place(Limb.LeftFoot, ref _leftFootDelta);
    }

    void Place(Hand hand)
    {
        var goal = _animator.Ik[hand.Limb];
        var grip = Maths.Clamp01(_animator.GetFloat(hand.CurveId));
        var drawnIn = Transform.Right * hand.Inwards * handIKOffset.X * (1 - _animator.GetFloat(handSpreadId));
        var onLedge = OnLedge(goal.Position + drawnIn, grip);
        goal.Position = onLedge.LerpTo(goal.Position.LerpTo(hand.Target, grip), hand.Reaching.Step());
        goal.Rotation = Transform.Rotation * handIKRotation;
        goal.PositionWeight = _weightIK.Value;
    }

    Vector3 OnLedge(Vector3 wrist, float grip)
    {
        if (_currentHorizontalHit.Collider is null)
            return wrist;

        wrist.Y = float.Lerp(wrist.Y, LedgeHeightAt(wrist) + handIKOffset.Y, grip);
        var local = Transform.PointToLocal(wrist);
        var depth = float.Lerp(local.Z, Transform.PointToLocal(_currentHorizontalHit.Point).Z + handIKOffset.Z, grip);
        return depth < NearestHand ? wrist : Transform.PointToWorld(local with { Z = depth });
    }

    float LedgeHeightAt(Vector3 wrist)
    {
        for (var i = 0; i < TopProbes; i++)
        {
            var start = wrist + Vector3.Up + Transform.Forward * (TopProbeSpacing * i - 1);
            foreach (
                var top in Physics.CastSphereAll(start, ProbeRadius, Vector3.Down, TopProbeDepth, _tops, _climbMask)
            )
                if (top.Distance > 0 && top.Collider == _currentHorizontalHit.Collider && top.Normal.Y > LeastTopRise)
                    return top.Point.Y;
        }

        return wrist.Y;
    }

    void Place(Limb foot, ref float delta)
    {
        var goal = _animator.Ik[foot];
        var start = Transform.PointToWorld(Transform.PointToLocal(goal.Position) with { Z = 0 });
        var gap = Physics.CastSphere(start, ProbeRadius, Transform.Forward, FootReach, out var wall, _footMask)
            ? Transform.PointToLocal(wall.Point).Z - footOffset
            : 0;
        delta = float.Lerp(delta, gap, FootEasing);

        var braced = 1 - _animator.GetFloat(ClimbAbility.HangWeightId);
        goal.Position += Transform.Forward * delta;
        goal.PositionWeight = braced * _animator.GetFloat(footWeightId) * _weightIK.Value;
    }

    /// <summary>A weight that reaches each new target in the same time.</summary>
    sealed class Fade(float seconds)
    {
        float target;
        float rate;

        public float Value { get; private set; }

        public void To(float newTarget) => (target, rate) = (newTarget, MathF.Abs(Value - newTarget) / seconds);

        public float Step() => Value = Maths.MoveTowards(Value, target, rate * Time.Delta);
    }

    /// <summary>One hand, and how far it has left the ledge for a hop's target.</summary>
    sealed class Hand(Limb limb, int curveId, int inwards)
    {
        public Limb Limb => limb;
        public int CurveId => curveId;
        public int Inwards => inwards;
        public Fade Reaching { get; } = new(HandFadeSeconds);
        public Vector3 Target { get; private set; }

        public void ReachFor(Vector3 point)
        {
            Target = point;
            Reaching.To(1);
        }
    }
}
