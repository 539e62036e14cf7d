/// <summary>Throws spent casings out of a firearm, from a ring of bodies that are used over and over.</summary>
public sealed class CasingScript : Component
{
    const float EarliestClink = 0.15f;
    const float LatestClink = 0.4f;

    /// <summary>The casing.</summary>
    public required Template<RigidBody> casingTemplate;

    /// <summary>Where casings appear, and whose axes the push is in; this object's own when not set.</summary>
    public Transform? ejectPoint;

    /// <summary>The casings in the ring.</summary>
    public int poolSize = 10;

    /// <summary>Seconds until a casing is hidden again.</summary>
    public float despawnTime = 3;

    /// <summary>The bounds of the push along each axis.</summary>
    public Vector3 minForce = new(1, 1.5f, -0.5f),
        maxForce = new(2, 3, 0.5f);

    /// <summary>The bounds of the spin about each axis.</summary>
    public float minTorque = -100,
        maxTorque = 100;

    /// <summary>One of these is heard of each casing.</summary>
    public IReadOnlyList<SoundClip> casingSounds = [];

    RigidBody[] _pool = [];
    SoundSource[] _audioSources = [];
    Routine?[] despawnRoutines = [];
    int _currentIndex;

    /// <summary>Ejects the next casing, taking back the oldest if all are out.</summary>
    public void Play()
    {
        if (_pool.Length == 0)
            return;
        var casing = _pool[_currentIndex];
        despawnRoutines[_currentIndex]?.Stop();
        Throw(casing, ejectPoint ?? Transform);
        StartRoutine(SoundRoutine(_audioSources[_currentIndex]));
        despawnRoutines[_currentIndex] = StartRoutine(DespawnRoutine(casing));
        _currentIndex = (_currentIndex + 1) % _pool.Length;
    }

    protected override void Start()
    {
        (_pool, _audioSources) = (new RigidBody[poolSize], new SoundSource[poolSize]);
        despawnRoutines = new Routine?[poolSize];
        for (var i = 0; i < poolSize; i++)
        {
            _pool[i] = Scene.Add(casingTemplate.Build().At(Transform.Position).Inactive()).Require<RigidBody>();
            _audioSources[i] = _pool[i].GetOrAddComponent<SoundSource>();
            _audioSources[i].Positional = true;
        }
    }

    // The casings lie at the scene's root, where they would outlast the firearm.
    protected override void OnDestroyed()
    {
        foreach (var casing in _pool)
            casing.IfAlive()?.SceneObject.Destroy();
    }

    static Vector3 Between(Vector3 min, Vector3 max) =>
        Vector3.Lerp(min, max, new Vector3(Rng.Value, Rng.Value, Rng.Value));

    void Throw(RigidBody casing, Transform origin)
    {
        // Switching it off takes it out of the simulation, and its old speed and spin with it.
        casing.SetActive(false);
        casing.Transform.SetPose(origin.Position, Rotation.Around(Rng.OnUnitSphere, Rng.Range(0f, 360)));
        casing.SetActive(true);
        casing.AddImpulse(origin.DirectionToWorld(Between(minForce, maxForce)));
        casing.AddTorqueImpulse(Between(new(minTorque), new(maxTorque)));
    }

    IEnumerator<Wait> SoundRoutine(SoundSource source)
    {
        yield return Wait.Seconds(Rng.Range(EarliestClink, LatestClink));
        var isMuted = ServiceLocator.Resolve<AudioService>()?.IsMuted.Value ?? false;
        if (casingSounds.Count > 0 && source.IsRunning && !isMuted)
            source.PlayOnce(casingSounds[Rng.Range(0, casingSounds.Count)]);
    }

    IEnumerator<Wait> DespawnRoutine(RigidBody casing)
    {
        yield return Wait.Seconds(despawnTime);
        casing.SetActive(false);
    }
}
