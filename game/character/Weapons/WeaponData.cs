/// <summary>How a firearm shoots.</summary>
public sealed class WeaponData : Asset
{
    /// <summary>A label for the designer; the player sees the item's name.</summary>
    public string weaponName = "";

    /// <summary>One of these is picked for every shot.</summary>
    public List<SoundClip> shootSounds = [];

    /// <summary>Played at every attempt to reload.</summary>
    public SoundClip? reloadSound;

    /// <summary>The damage of one hit.</summary>
    public int damage = 10;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.15f;

    /// <summary>How far a shot carries, in metres.</summary>
    public float range = 100;

    /// <summary>The magazines that fit.</summary>
    public MagazineType magazineType;

    /// <summary>Shots to a magazine.</summary>
    public int magazineSize = 30;

    /// <summary>Seconds that a reload takes.</summary>
    public float reloadTime = 2;

    /// <summary>A flying bullet; shots hit at once and do not use it.</summary>
    public Template<BulletProjectile>? projectileTemplate;

    /// <summary>The speed of that bullet, in metres a second.</summary>
    public float projectileSpeed = 80;

    /// <summary>Seconds that the bullet lasts.</summary>
    public float projectileLifetime = 5;

    /// <summary>The effect where a shot hits anything but an enemy.</summary>
    public Template? hitEffectTemplate;

    /// <summary>The effect where a shot hits an enemy.</summary>
    public Template? enemyHitEffectTemplate;

    /// <summary>The player's animations while the firearm is in hand.</summary>
    public AnimatorGraph? customAnimation;
}
