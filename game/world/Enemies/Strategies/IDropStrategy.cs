/// <summary>Leaves loot where an enemy has died.</summary>
public interface IDropStrategy
{
    void DropItems(Vector3 position);
}
