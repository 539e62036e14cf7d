/// <summary>Hops to the ledge that the stick points at, or jumps back off the wall. Without a ledge to go to, it may leap.</summary>
public sealed partial class ClimbJumpState : ClimbStateBase
{
    const string LeapState = "Climb.Hop Side";
    const string MirrorParameter = "Mirror";
    const float BackStick = -0.85f;
    const float LeapStick = 0.4f;

    /// <summary>A hop whose direction goes further to the side than this is a sideways one.</summary>
    const float SidewaysShare = 0.3f;

    /// <summary>The pause after a hop before another can start from within this state.</summary>
    const float RestSeconds = 0.1f;

    /// <summary>How long a jump back into the open takes to face the way it flies.</summary>
    const float TurnSeconds = 0.25f;

    // The shares of their animations at which a leap ends the climb, and at which the jumps back leave the wall.
    const float LeapEnd = 0.4f;
    const float AimedPushOff = 0.62f;
    const float BlindPushOff = 0.6f;

    // Longer than either can take, so that the state stays while a jump back gathers itself or flies into the open.
    const float GatherSeconds = 10;
    const float FlightSeconds = 2;

    // In metres per second.
    const float LeapSpeed = 6;
    const float LeapRise = 4;
    const float JumpBackRise = 3;

    /// <summary>The animator state of a hop to the right.</summary>
    public string hopRightState = "Climb.Hop Right";

    /// <summary>The animator state of a hop to the left.</summary>
    public string hopLeftState = "Climb.Hop Left";

    /// <summary>The animator state of a hop up.</summary>
    public string hopUpState = "Climb.Hop Up";

    /// <summary>The animator state of a hop down.</summary>
    public string hopDropState = "Climb.Hop Drop";

    /// <summary>The animator state of a jump back.</summary>
    public string jumpBackState = "Climb.Jump From Wall";

    /// <summary>Seconds of a sideways hop or leap.</summary>
    public float horizontalHopDuration = 0.5f;

    /// <summary>Seconds of a hop up.</summary>
    public float HopUpDuration = 0.25f;

    /// <summary>Seconds of a hop down.</summary>
    public float HopDropDuration = 0.25f;

    /// <summary>In metres per second.</summary>
    public float jumpBackSpeed = 10;

    /// <summary>How a jump back gathers and loses speed.</summary>
    public Ease moveCurve = Ease.OutSine;

    /// <summary>How far out from the next hold the leading hand is aimed.</summary>
    public float handZOffset = 0.4f;

    bool _hasJump;
    float _startTime;
    float _targetDuration;

    public override void Idle(ClimbStateContext context)
    {
        if (IsOverAfter(_targetDuration))
            context.SetState(context.Idle);
    }

    public override void ClimbUp(ClimbStateContext context)
    {
        if (IsOverAfter(horizontalHopDuration))
            context.SetState(context.ClimbUp);
    }

    public override void Jump(ClimbStateContext context)
    {
        if (IsOverAfter(_targetDuration + RestSeconds))
            EnterState(context);
    }

    public override void EnterState(ClimbStateContext context)
    {
        if (!IsOverAfter(_targetDuration))
            return;

        if (context.input.Y < BackStick && !context.IsHangingFree)
            JumpBack(context, FindLedgeBehind(context));
        else if (FindLedgeAlong(context) is { } point)
            Hop(context, point);
        else if (
            context.currentCollider?.Get<Ledge>() is { CanFreelyJump: true }
            && MathF.Abs(context.input.X) > LeapStick
        )
            Leap(context);
        else
            context.SetState(context.Idle);
    }

    public override void ExitState(ClimbStateContext context)
    {
        _hasJump = false;
        context.ik.ResetHands();
    }

    bool IsOverAfter(float seconds) => !_hasJump || Time.Now - _startTime >= seconds;

    void Begin(float seconds) => (_hasJump, _startTime, _targetDuration) = (true, Time.Now, seconds);

    void Hop(ClimbStateContext context, ClimbablePoint point)
    {
        var seconds = SetAnimation(context, point);
        ResetHandsDuring(context, seconds);
        context.climb.TweenTo(point, seconds);
        context.climb.ResetClimbVars();
        Begin(seconds);
    }

    /// <summary>Plays the hop that goes the way of a hold, and sends the leading hand ahead.</summary>
    /// <returns>The seconds that it takes.</returns>
    float SetAnimation(ClimbStateContext context, ClimbablePoint point)
    {
        var way = context.transform.DirectionToLocal(context.WayTo(point).Normalized);
        var (animation, seconds) = way switch
        {
            { X: > SidewaysShare } => (hopRightState, horizontalHopDuration),
            { X: < -SidewaysShare } => (hopLeftState, horizontalHopDuration),
            { Y: > 0 } => (hopUpState, HopUpDuration),
            _ => (hopDropState, HopDropDuration),
        };
        context.animator.CrossFade(animation, FadeSeconds);
        if (animation == hopRightState)
            SetRightHandIK(context, point);
        else if (animation != hopUpState)
            SetLefttHandIK(context, point);
        return seconds;
    }

    void SetRightHandIK(ClimbStateContext context, ClimbablePoint point) =>
        context.ik.SetRightHandJumpEffector(HandTarget(point));

    void SetLefttHandIK(ClimbStateContext context, ClimbablePoint point) =>
        context.ik.SetLeftHandJumpEffector(HandTarget(point));

    Vector3 HandTarget(ClimbablePoint point) => point.Top + point.Normal * handZOffset;

    void Leap(ClimbStateContext context)
    {
        var (climb, side) = (context.climb, MathF.Sign(context.input.X));
        context.animator.CrossFade(LeapState, FadeSeconds);
        context.animator.SetBool(MirrorParameter, side < 0);
        climb.FinishAfterAnimation(LeapState, LeapEnd);
        climb.DisableTransformUpdate();
        climb.BlockCurrentLedge();
        climb.SetVelocity(context.transform.Right * side * LeapSpeed + Vector3.Up * LeapRise, gravity: false);
        Begin(horizontalHopDuration);
    }

    void JumpBack(ClimbStateContext context, ClimbablePoint? target)
    {
        context.animator.CrossFade(jumpBackState, FadeSeconds);
        context.climb.DisableTransformUpdate();
        context.climb.StartRoutine(target is { } point ? JumpAcross(context, point) : JumpIntoTheOpen(context));
    }

    IEnumerator<Wait> JumpAcross(ClimbStateContext context, ClimbablePoint point)
    {
        context.animator.SetBool(MirrorParameter, Vector3.Dot(context.WayTo(point), context.transform.Right) < 0);
        while (IsGathering(context, AimedPushOff))
            yield return Wait.Frame;

        Begin(context.WayTo(point).Length() / jumpBackSpeed);
        context.climb.TweenTo(point, _targetDuration, moveCurve);
        context.climb.ResetClimbVars();
        context.climb.EnableTransformUpdate();
    }

    IEnumerator<Wait> JumpIntoTheOpen(ClimbStateContext context)
    {
        var away = -context.transform.Forward;
        context.animator.SetBool(MirrorParameter, false);
        context.climb.FinishAfterAnimation(jumpBackState, EndShare);
        while (IsGathering(context, BlindPushOff))
            yield return Wait.Frame;

        Begin(FlightSeconds);
        TurnAbout(context.transform);
        context.climb.SetVelocity(away * jumpBackSpeed + Vector3.Up * JumpBackRise, gravity: true);
    }

    /// <summary>To the right, over the shoulder that the animation looks over. The turn may outlast the climb.</summary>
    static void TurnAbout(Transform character)
    {
        var yaw = character.Forward.Yaw;
        Tween
            .Between(yaw, yaw + 180, TurnSeconds, turned => character.Rotation = Rotation.Euler(0, turned, 0))
            .Eased(Ease.InOutSine)
            .For(character.SceneObject);
    }

    /// <summary>Whether the jump back has yet to leave the wall. Its clock starts anew until it does.</summary>
    bool IsGathering(ClimbStateContext context, float pushOff)
    {
        Begin(GatherSeconds);
        return !context.animator.HasReached(jumpBackState, pushOff);
    }
}
