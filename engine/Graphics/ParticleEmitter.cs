namespace CinderHalt.Engine;

/// <summary>
/// Throws off small tumbling chips or puffs: flames, smoke, sparks, dust. A particle's place is worked out from its age
/// when it is drawn, so an emitter that is not seen costs nothing; particles move with their emitter.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    static readonly Mesh ball = new MeshBuilder().Paint(Color.White).Ball(Vector3.Zero, 0.45f, detail: 0).Build();
    static readonly PerRun<Material> soft = new(() => new Material { Name = "Puff", Translucent = true });
    static readonly PerRun<Material> bright = new(() =>
        new Material
        {
            Name = "Spark",
            Translucent = true,
            Unlit = true,
        }
    );

    float startTime = float.PositiveInfinity;
    float stopTime = float.PositiveInfinity;
    int plays;

    public ParticleEmitter() => (Material, CastsShadows) = (soft.Value, false);

    /// <summary>Particles a second, for as long as the emitter plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by each <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The longest that a particle lives, in seconds.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The velocity that all particles start with, in the object's axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The most speed that a particle gets in a random direction besides.</summary>
    public float Scatter { get; set; } = 0.3f;

    /// <summary>Gravity, lift or wind, in the world's axes.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>Particles are born up to this far from the object.</summary>
    public float Radius { get; set; }

    /// <summary>A particle's width at birth, in metres.</summary>
    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; }
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Give it no alpha to fade particles out.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Shines by itself, as flames and sparks do.</summary>
    public bool Glows
    {
        get => Material.Unlit;
        set => Material = value ? bright.Value : soft.Value;
    }

    /// <summary>The shape of a particle, a metre across; a faceted ball when not set.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Giving off particles, or showing the last of a burst.</summary>
    public bool IsPlaying =>
        Time.Now >= startTime && Time.Now < (Rate > 0 ? stopTime : MathF.Min(stopTime, startTime + Lifetime));

    public override Bounds Bounds
    {
        get
        {
            var travel = (Velocity.Length() + Scatter + Acceleration.Length() * Lifetime / 2) * Lifetime;
            return new Bounds(Transform.Position, Transform.Position).Expand(
                Radius + travel + MathF.Max(StartSize, EndSize)
            );
        }
    }

    /// <summary>Throws the burst and starts the stream; a stream that is already running just goes on.</summary>
    public void Play()
    {
        if (Burst == 0 && IsPlaying)
            return;
        (startTime, stopTime) = (Time.Now, float.PositiveInfinity);
        plays++;
    }

    /// <summary>Ends the stream. Particles in the air live out their time.</summary>
    public void Stop() => stopTime = MathF.Min(stopTime, Time.Now);

    internal override void Submit(DrawList list)
    {
        var elapsed = Time.Now - startTime;
        if (elapsed < 0)
            return;
        for (var i = 0; i < Burst && elapsed < Lifetime; i++)
            SubmitParticle(list, ~i, elapsed);
        if (Rate <= 0)
            return;
        var newest = (int)(MathF.Min(elapsed, stopTime - startTime) * Rate);
        for (var i = (int)MathF.Max(0, (elapsed - Lifetime) * Rate); i <= newest; i++)
            SubmitParticle(list, i, elapsed - i / Rate);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        startTime = float.PositiveInfinity;
    }

    void SubmitParticle(DrawList list, int number, float age)
    {
        var dice = new Dice((uint)(number + plays * 7919 + WakeOrder * 104729));
        var life = age / (Lifetime * dice.Between(0.7f, 1));
        if (life >= 1)
            return;
        var size = Maths.Lerp(StartSize, EndSize, life) * dice.Between(0.7f, 1.15f);
        var velocity = Transform.DirectionToWorld(Velocity) + dice.InBall() * Scatter;
        var tumble = Rotation.Around(dice.InBall(), dice.Between(0, 360) + life * 120);
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(tumble);
        world.Translation = Transform.Position + dice.InBall() * Radius + (velocity + Acceleration * age / 2) * age;
        Submit(list, Mesh ?? ball, world, Tint * Color.Lerp(StartColor, EndColor, life));
    }

    /// <summary>Random numbers that come out the same for one particle in every frame.</summary>
    struct Dice(uint state)
    {
        public float Between(float min, float max)
        {
            state = (state ^ state >> 15) * 0x2C1B3C6D + 0x9E3779B9;
            state = (state ^ state >> 12) * 0x297A2D39;
            return min + (max - min) * (state >> 8) / (1 << 24);
        }

        public Vector3 InBall() => new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1)).ClampLength(1);
    }
}
