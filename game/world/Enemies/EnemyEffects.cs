/// <summary>Lets the player see and hear what befalls the enemy on its object.</summary>
public sealed class EnemyEffects : ConnectableComponent
{
    const float FlashSeconds = 0.25f;

    /// <summary>Flashes at every hit.</summary>
    public required Renderer skin;

    /// <summary>The tint at the height of the flash; above 1 it brightens.</summary>
    public required Color flashTint;

    /// <summary>Thrown off by every hit.</summary>
    public required ParticleEmitter splatter;

    /// <summary>The library's sound of a hit.</summary>
    public required string hitSound;

    /// <summary>Sounds of the library that the clips call for, each by an event of its name.</summary>
    public string[] clipSounds = [];

    protected override void Wake()
    {
        connections += Require<EnemyBase>().OnDamaged.Subscribe(ShowHit);
        foreach (var sound in clipSounds)
            Require<Animator>().Listen(sound, () => Play(sound));
    }

    void ShowHit()
    {
        Play(hitSound);
        splatter.Play();
        Tween.KillAll(skin);
        Tween.To(() => flashTint, tint => skin.Tint = tint, Color.White, FlashSeconds).Eased(Ease.InQuad).For(skin);
    }

    void Play(string sound) => ServiceLocator.Resolve<AudioService>()?.Play(sound, Transform.Position);
}
