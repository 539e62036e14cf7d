/// <summary>Something that the player's weapons can hurt.</summary>
public interface IEnemy
{
    void Damage(int damage);
}
