/// <summary>An id that a designer can have generated. It is plain data, not a scene component.</summary>
public sealed class UIDComponent
{
    public string id = "";

    public void Generate()
    {
        id = Guid.NewGuid().ToString();
        Log.Info("Generated id: " + id);
    }

    public void Copy() { }
}
