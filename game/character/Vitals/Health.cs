/// <summary>The player's hit points, death and resurrection.</summary>
public sealed class Health : Component, IDamage
{
    /// <summary>Whoever is below this height has fallen out of the world.</summary>
    const float KillHeight = -2.5f;

    /// <summary>The most hit points.</summary>
    public int MaxHealthPoints = 100;

    /// <summary>Raised once for each death.</summary>
    public readonly EventList OnCharacterDeath = new();

    /// <summary>Raised by <see cref="RestoreFullHealth"/>.</summary>
    public readonly EventList OnCharacterResurrection = new();

    readonly Reactive<int> _currentHP = new(100);
    float shelteredUntil = float.NegativeInfinity;

    public event Action? OnHealthChanged;

    /// <summary>True to go limp, false to be animated again.</summary>
    public event Action<bool>? OnRagdoll;

    public int MaxHP => MaxHealthPoints;
    public EventList OnDeath => OnCharacterDeath;

    /// <summary>Subscribers see a value beyond the limits for a moment, before it is brought back to them.</summary>
    public IReadOnlyReactive<int> CurrentHP => _currentHP;

    public bool IsDead => _currentHP.value <= 0;

    /// <summary>Whether nothing can hurt the player, for the world comes up behind the loading window.</summary>
    public bool IsSheltered => Time.RealNow < shelteredUntil;

    /// <summary>Keeps all harm off for at most this many seconds of the true clock.</summary>
    public void Shelter(float seconds) => shelteredUntil = Time.RealNow + seconds;

    public void EndShelter() => shelteredUntil = float.NegativeInfinity;

    /// <summary>The dead and the sheltered take no damage.</summary>
    public void Damage(int damagePoints)
    {
        if (IsDead || IsSheltered)
            return;
        _currentHP.value -= damagePoints;
        if (IsDead)
        {
            _currentHP.value = 0;
            OnRagdoll?.Invoke(true);
            OnCharacterDeath.Invoke();
        }
        OnHealthChanged?.Invoke();
    }

    /// <summary>Sets the hit points without dying or reviving.</summary>
    public void SetHealth(int value)
    {
        _currentHP.value = value;
        _currentHP.value = Math.Min(value, MaxHealthPoints);
        OnHealthChanged?.Invoke();
    }

    /// <summary>Heals the living; only <see cref="RestoreFullHealth"/> raises the dead.</summary>
    public void RestoreHealth(int hp)
    {
        if (IsDead)
            return;
        _currentHP.value += Math.Min(hp, MaxHealthPoints - _currentHP.value);
        OnHealthChanged?.Invoke();
    }

    public void RestoreFullHealth()
    {
        SetHealth(MaxHealthPoints);
        OnCharacterResurrection.Invoke();
        OnRagdoll?.Invoke(false);
    }

    protected override void Update()
    {
        if (Transform.Position.Y < KillHeight)
            Damage(MaxHealthPoints);
    }
}
