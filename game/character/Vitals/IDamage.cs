/// <summary>Something that enemies, falls and hazards can hurt.</summary>
public interface IDamage
{
    bool IsDead { get; }

    void Damage(int damagePoints);
}
