/// <summary>Shows an effect for a while where a shot has landed.</summary>
public sealed class ImpactEffectPool() : TemplatePools<ImpactEffectPool, SceneObject>(defaultCapacity: 20, maxSize: 50)
{
    /// <summary>Seconds that an effect stays.</summary>
    public float defaultLifetime = 2;

    /// <summary>The effect's forward axis points along the normal. Without a template nothing is shown.</summary>
    public void Spawn(Template? template, Vector3 position, Vector3 normal)
    {
        if (template is null)
            return;
        var effect = PoolOf(template).Get();
        effect.Transform.SetPose(position, Rotation.Look(normal));
        StartRoutine(ReleaseRoutine(template, effect));
    }

    protected override SceneObject Pooled(SceneObject copy) => copy;

    IEnumerator<Wait> ReleaseRoutine(Template template, SceneObject effect)
    {
        yield return Wait.Seconds(defaultLifetime);
        if (effect.IsAlive())
            PoolOf(template).Release(effect);
    }
}
