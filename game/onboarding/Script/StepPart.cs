using Pexa.Onboarding;

/// <summary>What actions and conditions share: the id of their component, and the designer's ways of setting it.</summary>
public abstract class StepPart : IUsesComponent
{
    /// <summary>The task component that it works on.</summary>
    public TaskId componentId;

    public virtual TaskId UsedComponentId => componentId;

    public string ComponentId => componentId.Value;

    public void Paste() => Edit(Extensions.PasteFromClipboard);

    public void Generate() => Edit(Extensions.GenerateNew);

    public void Copy() => Edit(Extensions.CopyFromClipboard);

    void Edit(IdEditor editor)
    {
        var id = ComponentId;
        editor(ref id);
        componentId = new(id);
    }

    delegate void IdEditor(ref string id);
}
