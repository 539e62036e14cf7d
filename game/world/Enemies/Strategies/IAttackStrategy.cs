/// <summary>Deals the damage of one attack, at its moment of impact.</summary>
public interface IAttackStrategy
{
    void Attack(Transform attacker, LayerMask playerLayer, int damage);
}
