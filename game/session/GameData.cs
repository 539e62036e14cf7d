/// <summary>
/// The player's vitals and the small state of a session, all saved under the world seed. Once loading is over it
/// restores the player and ticks every real second, also while game time stands still.
/// </summary>
public sealed partial class GameData : IDisposable
{
    const float TickSeconds = 1;
    const float ThirstPerTick = 0.07f;
    const float HungerPerTick = 0.05f;

    /// <summary>From this share of its maximum up, hunger or thirst each heal a point now and then.</summary>
    const float HealingShare = 0.8f;

    const int TicksPerHealing = 12;
    const int TicksPerStarving = 2;

    /// <summary>Going without food or water never takes the player below this many hit points.</summary>
    const int StarvingFloor = 10;

    const float DefaultSensitivity = 0.8f;

    /// <summary>Beyond the loading time, in case no loading window ends the shelter when it goes.</summary>
    const float SettleSeconds = 3;

    /// <summary>Metres from the spawn, far past the edge of the map.</summary>
    const float FarthestPlace = 10_000;

    public readonly AutoSaver<int> sessionsCount;
    public readonly AutoSaver<float> exp;

    /// <summary>The saved mirror of the player's hit points.</summary>
    public readonly AutoSaver<int> health;

    /// <summary>Full at its maximum; it can come to rest just below 0, as can <see cref="hunger"/>.</summary>
    public readonly AutoSaver<float> thirst;

    public readonly AutoSaver<float> hunger;
    public readonly AutoSaver<string> langCode;

    /// <summary>Set when the onboarding is completed. The vitals drain whatever it says.</summary>
    public readonly AutoSaver<bool> decreaseStatsByTick;

    /// <summary>The look sensitivity.</summary>
    public readonly AutoSaver<float> sensativity;

    /// <summary>Where the player last stood, relative to the spawn point.</summary>
    public readonly AutoSaver<SerializableVector3> playerPosition;

    Connections connections = new();
    readonly PlayerBody _player;
    bool _isDisposed;
    int tickTime;

    /// <param name="key">The world seed.</param>
    public GameData(PlayerBody player, string key)
    {
        _player = player;
        sessionsCount = new(key + "_Sessions");
        exp = new(key + "_Exp");
        health = new(key + "_Heal", player.health.MaxHealthPoints);
        thirst = new(key + "_Thirst", StaticValues.maxThirst);
        hunger = new(key + "_Hunger", StaticValues.maxHunger);
        langCode = new(key + "_Lang_Code", "en");
        decreaseStatsByTick = new(key + "_Decrease_Stat");
        sensativity = new(key + "_Sensetivity", DefaultSensitivity);
        playerPosition = new(key + "_PlayerPos", CurrentPosition());
        ForgetImpossiblePosition();

        connections += KeepAtMost(hunger, StaticValues.maxHunger);
        connections += KeepAtMost(thirst, StaticValues.maxThirst);
        // Restored before anything watches, so that coming back with fewer points than a fresh body is no wound.
        if (health.value > 0)
            _player.health.SetHealth(health.value);
        _player.health.Shelter(StaticValues.loadingTime + SettleSeconds);
        Tween.Delay(StaticValues.loadingTime, Begin);
    }

    public void RecoverThirst() => thirst.value = StaticValues.maxThirst;

    public void RecoverHungry() => hunger.value = StaticValues.maxHunger;

    public void Dispose()
    {
        _isDisposed = true;
        connections.DisconnectAll();
    }

    static IDisposable KeepAtMost(Reactive<float> level, float max) =>
        level.SubscribeAndInvoke(_ => level.value = MathF.Min(level.value, max));

    static void Drain(Reactive<float> level, float amount)
    {
        if (level.value >= 0)
            level.value -= amount;
    }

    // The valley is a few kilometres across; a place out of all reason is a spoilt save, and the spawn stands in for it.
    void ForgetImpossiblePosition()
    {
        if (playerPosition.value is not { } place || new Vector3(place.x, place.y, place.z).Length() <= FarthestPlace)
            return;
        Log.Warning($"The saved place of the player, {place}, is out of all reason; the spawn stands in for it.");
        playerPosition.value = CurrentPosition();
    }

    SerializableVector3 CurrentPosition() => _player.mover.Transform.LocalPosition.ToSerializable();

    void Begin()
    {
        if (_isDisposed)
            return;
        if (health.value <= 0)
            ReviveAtSpawn();

        _player.health.SetHealth(health.value);
        connections += _player.health.CurrentHP.SubscribeAndInvoke(health.SetValue);
        connections += _player.health.OnCharacterDeath.Subscribe(RecoverThirst);
        connections += _player.health.OnCharacterDeath.Subscribe(RecoverHungry);
        // A file of another type under this key loads as null.
        _player.mover.SetLocalPosition(playerPosition.value?.ToVector3() ?? Vector3.Zero);
        Tick();
    }

    /// <summary>Quitting while dead costs the same as reviving.</summary>
    void ReviveAtSpawn()
    {
        _player.Revive();
        health.value = _player.health.CurrentHP.Value;
        playerPosition.value = new();
    }

    void Tick()
    {
        if (_isDisposed)
            return;
        Tween.Delay(TickSeconds, Tick);
        tickTime = tickTime % int.MaxValue + 1;

        Drain(thirst, ThirstPerTick);
        Drain(hunger, HungerPerTick);
        HealWhenHigh(thirst.value, StaticValues.maxThirst);
        HealWhenHigh(hunger.value, StaticValues.maxHunger);
        if (
            (thirst.value <= 0 || hunger.value <= 0)
            && tickTime % TicksPerStarving == 0
            && health.value > StarvingFloor
        )
            _player.health.Damage(1);
        playerPosition.value = CurrentPosition();
    }

    void HealWhenHigh(float level, float max)
    {
        if (level >= HealingShare * max && tickTime % TicksPerHealing == 0)
            _player.health.RestoreHealth(1);
    }
}
