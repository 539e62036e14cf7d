/// <summary>Keeps one request for each limb, fades it in and out, and gives it to the animator.</summary>
public sealed class IKScheduler : Component
{
    /// <summary>A request that has faded below this lets go of its limb.</summary>
    const float LeastWeight = 0.1f;

    /// <summary>Seconds that a request takes to fade in or out, roughly.</summary>
    public float IKSmoothTime = 0.12f;

    /// <summary>Whether the requests reach the animator at all.</summary>
    public bool _applyIK = true;

    readonly List<IKPass> _ikPassList = [];
    Animator _animator = null!;

    /// <summary>Requests or updates a limb's goal. The pass is copied, so the caller may keep and change its own.</summary>
    public void ApplyIK(IKPass ikPass)
    {
        if (PassFor(ikPass.ikGoal) is { } pass)
            pass.CopyParameters(ikPass);
        else
            _ikPassList.Add(pass = new IKPass(ikPass));
        pass.targetWeight = 1;
    }

    public void StopIK(Limb goal) => PassFor(goal)?.targetWeight = 0;

    protected override void Wake() => _animator = Require<Animator>();

    protected override void OnEnabled() => _animator.IkPass += SetGoals;

    protected override void OnDisabled() => _animator.IkPass -= SetGoals;

    protected override void Update()
    {
        foreach (var pass in _ikPassList)
            pass.UpdateWeight(IKSmoothTime);
    }

    IKPass? PassFor(Limb goal)
    {
        foreach (var pass in _ikPassList)
            if (pass.ikGoal == goal)
                return pass;
        return null;
    }

    void SetGoals(int layer)
    {
        if (layer != Animator.BaseLayer || !_applyIK)
            return;
        foreach (var pass in _ikPassList)
            if (pass.weight >= LeastWeight)
                _animator
                    .Ik[pass.ikGoal]
                    .Set(
                        pass.position,
                        pass.rotation,
                        pass.weight * pass.positionWeight,
                        pass.weight * pass.rotationWeight
                    );
    }
}
