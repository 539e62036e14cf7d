/// <summary>Hands out flying bullets. No firearm asks for one, as shots hit at once.</summary>
public sealed class GlobalProjectilePool()
    : TemplatePools<GlobalProjectilePool, BulletProjectile>(defaultCapacity: 35, maxSize: 70)
{
    public BulletProjectile Get(Template<BulletProjectile> template, Vector3 position, Quaternion rotation)
    {
        var pool = PoolOf(template);
        var bullet = pool.Get();
        bullet.Transform.SetPose(position, rotation);
        bullet.SetPool(pool);
        return bullet;
    }

    protected override BulletProjectile Pooled(SceneObject copy) => copy.Require<BulletProjectile>();
}
