/// <summary>While the player aims, turns body and head towards a target and puts the hands on their aim points.</summary>
public sealed class AimIKController : ConnectableComponent
{
    /// <summary>What to look at.</summary>
    public Transform? target;

    /// <summary>The share of the turn that the back makes.</summary>
    public float bodyWeight = 0.6f;

    /// <summary>The share of the rest that the head makes.</summary>
    public float headWeight = 0.2f;

    /// <summary>0 allows a turn right round, 1 none at all.</summary>
    public float clampWeight = 0.4f;

    /// <summary>Whether the right hand goes to its aim point.</summary>
    public bool useRightHandIK = true;

    /// <summary>Where the right wrist goes.</summary>
    public Transform? rightHandAimPoint;

    /// <summary>How firmly the right hand is held there.</summary>
    public float rightHandWeight = 1;

    /// <summary>Whether the left hand goes to its aim point.</summary>
    public bool useLeftHandIK;

    /// <summary>Where the left wrist goes.</summary>
    public Transform? leftHandAimPoint;

    /// <summary>How firmly the left hand is held there.</summary>
    public float leftHandWeight = 1;

    /// <summary>How quickly the look follows the target, per second.</summary>
    public float smoothSpeed = 8;

    /// <summary>The farthest from the chest that the look point lies, in metres.</summary>
    public float maxDistance = 100;

    Animator animator = null!;
    Vector3 currentLookPosition;
    float currentLookWeight;
    bool isAiming;

    public void SetTarget(Transform? newTarget) => target = newTarget;

    public void ClearTarget() => target = null;

    protected override void Wake() => animator = Require<Animator>();

    protected override void OnEnabled() => animator.IkPass += Aim;

    protected override void OnDisabled() => animator.IkPass -= Aim;

    protected override void Start()
    {
        if (target.IsAlive())
            currentLookPosition = target.Position;
        connections += ServiceLocator.Resolve<PlayerBody>().IsAimState.SubscribeAndInvoke(aiming => isAiming = aiming);
    }

    // Runs for every layer, so the smoothing takes two steps a frame.
    void Aim(int layer)
    {
        if (!isAiming)
            return;
        var share = Time.Delta * smoothSpeed;
        currentLookWeight = Maths.Lerp(currentLookWeight, target.IsAlive() ? 1 : 0, share);
        if (!target.IsAlive())
        {
            animator.Ik.LookAt(currentLookPosition, currentLookWeight);
            return;
        }

        var chest = animator.Bone(HumanBone.Chest).Position;
        currentLookPosition = currentLookPosition.LerpTo(chest.MoveTowards(target.Position, maxDistance), share);
        animator.Ik.LookAt(currentLookPosition, currentLookWeight, bodyWeight, headWeight, clampWeight);
        if (useRightHandIK)
            PlaceHand(Limb.RightHand, rightHandAimPoint, currentLookWeight * rightHandWeight);
        if (useLeftHandIK)
            PlaceHand(Limb.LeftHand, leftHandAimPoint, currentLookWeight * leftHandWeight);
    }

    void PlaceHand(Limb hand, Transform? point, float weight)
    {
        if (point.IsAlive())
            animator.Ik[hand].Set(point.Position, point.Rotation, weight, weight);
    }
}
