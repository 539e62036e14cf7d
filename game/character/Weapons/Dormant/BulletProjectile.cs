/// <summary>A bullet that flies straight until the trigger on its object touches something, or its time is up.</summary>
public sealed class BulletProjectile : Component
{
    Mavrel.Pool.ObjectPool<BulletProjectile>? _pool;
    Template? _hitEffectTemplate;
    Template? _enemyHitEffectTemplate;
    Vector3 _direction;
    int _damage;
    float _speed;

    public void SetPool(Mavrel.Pool.ObjectPool<BulletProjectile>? pool) => _pool = pool;

    public void Init(
        int damage,
        float speed,
        float lifeTime,
        Vector3 direction,
        Template? hitEffectTemplate,
        Template? enemyHitEffectTemplate
    )
    {
        (_damage, _speed, _direction) = (damage, speed, direction.Normalized);
        (_hitEffectTemplate, _enemyHitEffectTemplate) = (hitEffectTemplate, enemyHitEffectTemplate);
        CancelDelayedCalls();
        After(lifeTime, ReturnToPool);
    }

    public void ReturnToPool()
    {
        CancelDelayedCalls();
        if (_pool is null)
            SceneObject.Destroy();
        else
            _pool.Release(this);
    }

    protected override void Wake() => Require<Collider>().TriggerEntered += OnContact;

    protected override void Update() => Transform.Position += _direction * _speed * Time.Delta;

    void OnContact(Collider other)
    {
        // A second contact in the same step would put it into the pool twice.
        if (!IsRunning)
            return;
        var enemy = other.Get<IEnemy>();
        enemy?.Damage(_damage);
        var effect = enemy is null ? _hitEffectTemplate : _enemyHitEffectTemplate;
        ImpactEffectPool.Instance?.Spawn(effect, Transform.Position, -_direction);
        ReturnToPool();
    }
}
