/// <summary>
/// Once the onboarding is over, leads the player with the guidance arrow to the place of the newest task, the one on the
/// HUD's card, until it is done or they are there: a task that says "at the Depot" does not tell a newcomer which way
/// that is. It leaves the arrow alone while anything else leads with it, and gives it up to what needs it more.
/// </summary>
public sealed class TaskGuide : Component
{
    /// <summary>Seconds between two looks at the tasks.</summary>
    const float LookEvery = 0.5f;

    float nextLook;
    Landmark? leadingTo;

    protected override void Update()
    {
        if (Time.Now < nextLook)
            return;
        nextLook = Time.Now + LookEvery;
        if (
            ServiceLocator.Resolve<PlayerBody>() is not { } body
            || ServiceLocator.Resolve<TaskService>() is not { } tasks
        )
            return;
        var arrow = body.arrowPointer;
        var isOwn = leadingTo is not null && arrow.Target == leadingTo.Transform;
        if (arrow.Target is not null && !isOwn)
        {
            leadingTo = null;
            return;
        }
        var goal = OnboardingManager.Instance is { IsOnboardingRunning: true } ? null : Goal(tasks);
        if (goal is not null && goal.Holds(body.mover.Transform.Position))
            goal = null;
        if (goal == leadingTo && (goal is null || isOwn))
            return;
        leadingTo = goal;
        arrow.SetTarget(goal?.Transform);
    }

    /// <summary>Whether the arrow leads to this target for a task alone, so that a more pressing need may take it.</summary>
    public bool Leads(Transform? target) => target is not null && leadingTo?.Transform == target;

    static Landmark? Goal(TaskService tasks) =>
        tasks.activeTasks.Count > 0
        && tasks.activeTasks[^1] is { Config.place: not "" and var place } newest
        && !newest.Completed()
            ? Landmark.Named(place)
            : null;
}
