/// <summary>A request to hold one limb at a place, with the weight that it has faded to.</summary>
public sealed class IKPass(
    Limb goal,
    Vector3 targetPosition,
    Quaternion targetRotation,
    float ofPosition,
    float ofRotation
)
{
    public readonly Limb ikGoal = goal;
    public Vector3 position = targetPosition;
    public Quaternion rotation = targetRotation;

    /// <summary>How firmly the place is held once the request has faded in.</summary>
    public float positionWeight = ofPosition;

    /// <summary>How firmly the rotation is held once the request has faded in.</summary>
    public float rotationWeight = ofRotation;

    public float weight;

    /// <summary>1 while requested and 0 while fading out.</summary>
    public float targetWeight;

    public bool isStartingIK;
    public bool isStoppingIK;

    float _vel;

    public IKPass(IKPass other)
        : this(other.ikGoal, other.position, other.rotation, other.positionWeight, other.rotationWeight) { }

    public void CopyParameters(IKPass instanceToCopy)
    {
        (position, rotation) = (instanceToCopy.position, instanceToCopy.rotation);
        (positionWeight, rotationWeight) = (instanceToCopy.positionWeight, instanceToCopy.rotationWeight);
    }

    public void UpdateWeight(float smoothTime) =>
        weight = Maths.Spring(weight, targetWeight, ref _vel, smoothTime, Time.Delta);
}
