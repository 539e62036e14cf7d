/// <summary>Hands the bones from the animator to the simulation at death, and back at resurrection.</summary>
public sealed class Ragdoll : Component
{
    readonly List<RigidBody> _ragdollRigidbodies = [];
    readonly List<Collider> _ragdollColliders = [];
    Health? _health;
    Animator? _animator;

    public void ActivateRagdoll(bool state)
    {
        if (_animator is null)
            return;
        _animator.Enabled = !state;
        SetLimp(state);
    }

    protected override void Wake()
    {
        (_health, _animator) = (Get<Health>(), Get<Animator>());
        if (_animator is null)
            return;
        // The right hand is left out: what hangs on it is the held item.
        foreach (var bone in Enum.GetValues<HumanBone>())
            if (bone != HumanBone.RightHand)
            {
                _animator.Bone(bone).GetAll(_ragdollRigidbodies);
                _animator.Bone(bone).GetAll(_ragdollColliders);
            }
        SetLimp(false);
    }

    protected override void OnEnabled() => _health?.OnRagdoll += ActivateRagdoll;

    protected override void OnDisabled() => _health?.OnRagdoll -= ActivateRagdoll;

    void SetLimp(bool limp)
    {
        foreach (var body in _ragdollRigidbodies)
            (body.Kinematic, body.UseGravity) = (!limp, limp);
        foreach (var collider in _ragdollColliders)
            collider.Enabled = limp;
    }
}
