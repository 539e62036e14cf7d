/// <summary>Base of saved objects that have an identity.</summary>
public class BaseDataModel
{
    public string Id { get; private protected set; } = "";

    protected void GenerateId() => Id = BitConverter.ToString(Guid.NewGuid().ToByteArray());
}
