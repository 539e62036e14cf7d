/// <summary>Announces that the pick-up on its object has been collected, and lends it its id if it has none.</summary>
public sealed class ObjectCollectComponent : TaskComponentBase
{
    CollectableObject? pickUp;

    /// <summary>Since it was last shown, so that one collection is told once.</summary>
    bool isAnnounced;

    protected override void Wake()
    {
        if (!TryGet(out pickUp))
        {
            Log.Error("Должен быть компонент CollectableObject с id");
            return;
        }
        if (pickUp.id.IsNullOrEmpty())
            pickUp.id = id;
        connections += pickUp.Uninteract.Subscribe(Announce);
    }

    protected override void OnEnabled() => isAnnounced = false;

    // One used up in an earlier session hides at its start and never registers. Had the onboarding's note of it been
    // lost, as a crash between two writes can lose it, a step would wait for it for ever: so it is told again here.
    protected override void OnDisabled()
    {
        if (pickUp?.destoryed is { value: true } && OnboardingManager.Instance is { IsFinished: false })
            Announce();
    }

    void Announce()
    {
        if (isAnnounced)
            return;
        isAnnounced = true;
        TaskEvents.CollectObjectEvent(new(id));
    }
}
