namespace CinderHalt.Engine;

/// <summary>The four limbs that can be given a goal. On a four-legged rig the hands are the front paws.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
