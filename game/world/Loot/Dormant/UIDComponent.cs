using Pexa.Onboarding;

/// <summary>An id that a designer can have generated. It is plain data, not a scene component.</summary>
public sealed class UIDComponent
{
    public string id = "";

    public void Generate() => Extensions.GenerateNew(ref id);

    public void Copy() => Extensions.CopyFromClipboard(ref id);
}
