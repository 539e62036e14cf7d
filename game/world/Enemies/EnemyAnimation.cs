/// <summary>The names and values that an enemy and its animator graph agree on.</summary>
public static class EnemyAnimation
{
    /// <summary>A float: 0 standing, then from <see cref="Walking"/> to <see cref="Running"/>.</summary>
    public const string State = "State";

    public const float Walking = 0.5f;
    public const float Running = 1;

    /// <summary>A trigger, and the state that it leads to.</summary>
    public const string Attack = "Attack";

    /// <summary>A float: which of the attacks, counted from 0.</summary>
    public const string AttackType = "AttackType";

    /// <summary>A trigger: flinch.</summary>
    public const string Hit = "Hit";

    /// <summary>A trigger: fall dead.</summary>
    public const string IsDead = "IsDead";

    /// <summary>A bool: on while it leaps an obstacle.</summary>
    public const string Jump = "Jump";

    /// <summary>Attacks and flinches play here, over legs that may still be running.</summary>
    public const int ActionLayer = Animator.UpperLayer;
}
