using Pexa.Onboarding;

/// <summary>Makes its object known to the onboarding under an id, from its start until it is destroyed.</summary>
public abstract class TaskComponentBase : ConnectableComponent
{
    /// <summary>What the script calls it; one is generated when it is left empty.</summary>
    [ReadOnlyIfPlay]
    public string id = "";

    bool isRegistered;

    public string Id => id;

    /// <summary>For a view that is reused for something else: it registers anew under the new id.</summary>
    public void ChangeId(string newId)
    {
        if (newId == id)
            return;
        var manager = isRegistered ? OnboardingManager.Instance : null;
        if (manager?.ResolveTransform(new(id)) == Transform)
            manager.Unregister(this);
        id = newId;
        manager?.Register(this);
    }

    public void Complete() => TaskEvents.RaiseCompleted(new(id));

    public void Report(float p) => TaskEvents.RaiseProgress(new(id), p);

    public void Generate() => Extensions.GenerateNew(ref id);

    public void Copy() => Extensions.CopyFromClipboard(ref id);

    protected override void Start()
    {
        if (id.IsNullOrEmpty())
            Generate();
        isRegistered = true;
        OnboardingManager.Instance?.Register(this);
    }

    protected override void OnDestroyed()
    {
        OnboardingManager.Instance?.Unregister(this);
        base.OnDestroyed();
    }
}
