/// <summary>Moving flat on the ground. One press lies down and the next gets up, where there is room to.</summary>
public sealed class Crawl : LoweredAbility
{
    /// <summary>The share of the getting-up animation after which the character stands.</summary>
    const float StandingShare = 0.85f;

    /// <summary>In metres per second.</summary>
    public float crawlSpeed = 2;

    /// <summary>In metres.</summary>
    public float capsuleHeightOnCrawl = 0.5f;

    /// <summary>A ceiling this low, give or take the capsule's radius, forces crawling.</summary>
    public float MaxHeightToStartCrawl = 0.75f;

    /// <summary>The animator state of lying down, which leads on to crawling by itself.</summary>
    public string startCrawlAnimationState = "Stand to Crawl";

    /// <summary>The animator state of getting up.</summary>
    public string stopCrawlAnimationState = "Crawl to Stand";

    bool _startingCrawl;
    bool _stoppingCrawl;

    bool IsForced => IsUnderCeiling(MaxHeightToStartCrawl, capsuleHeightOnCrawl);

    public override bool ReadyToRun() => _mover.IsGrounded() && (_action.Crawl || IsForced);

    public override void OnStartAbility()
    {
        _mover.StopMovement();
        _startingCrawl = true;
        SetAnimationState(startCrawlAnimationState);
        LowerCapsule(capsuleHeightOnCrawl);
    }

    public override void UpdateAbility()
    {
        if (_startingCrawl)
            _startingCrawl = _animator.IsInTransition() || _animator.Current().Is(startCrawlAnimationState);
        else if (!_stoppingCrawl)
            CrawlOn();
        else if (!_animator.IsInTransition() && _animator.Current().NormalizedTime >= StandingShare)
            StopAbility();
    }

    public override void OnStopAbility()
    {
        _startingCrawl = _stoppingCrawl = false;
        base.OnStopAbility();
    }

    void CrawlOn()
    {
        _mover.Move(_action.Move, crawlSpeed);
        if (!_action.Crawl || IsForced)
            return;
        SetAnimationState(stopCrawlAnimationState);
        _stoppingCrawl = true;
        _mover.StopMovement();
    }
}
