namespace Mavrel;

/// <summary>A screen that plays its animator when it is shown and closed.</summary>
public class AnimatedWindowBase : WindowBase
{
    /// <summary>How the screen comes and goes.</summary>
    public WindowAnimator animator = new();

    public override float ShowAnimation()
    {
        animator.StartShowAnimation(SwitchOnIfStillShown);
        return animator.duration;
    }

    public override float CloseAnimation()
    {
        animator.StartHideAnimation();
        return animator.duration;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        animator.Init(Transform);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        animator.KillTweens();
    }

    // The screen may have been closed or covered while it was coming in.
    void SwitchOnIfStillShown()
    {
        if (this.IsAlive() && active && (!needHideThenWindowIsNotTop || WindowManager.Instance.IsTopWindow(this)))
            SceneObject.SetActive(true);
    }
}
