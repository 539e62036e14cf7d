/// <summary>An item definition with an effect. The inventory takes one unit after <see cref="Use"/> has run.</summary>
public interface IUsableItem
{
    void Use();

    bool CanUse() => true;
}
