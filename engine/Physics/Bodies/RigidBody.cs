namespace CinderHalt.Engine;

/// <summary>
/// Makes one body of the colliders on its object and below. It is thrown about by the simulation unless it is
/// kinematic, in which case code moves it. Its shapes are taken when it is let loose.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>In radians per second.</summary>
    const float MaxSpin = 25;

    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            JoinOrLeaveSimulation();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Nothing that it runs into turns or topples it. Read when it is let loose.</summary>
    public bool NeverTurns { get; set; }

    /// <summary>How it grips what it lies on. Read when it is let loose.</summary>
    public float Friction { get; set; } = 0.8f;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its spin that it loses in each physics step.</summary>
    public float SpinDamping { get; set; } = 0.02f;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = value.ClampLength(MaxSpin);
    }

    /// <summary>Whether it has come to rest, or is not simulated at all.</summary>
    public bool IsResting => Simulated?.IsResting ?? true;

    internal SimulatedBody? Simulated { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Spins it up as if it were a solid ball that fills its colliders' bounds.</summary>
    public void AddTorqueImpulse(Vector3 impulse)
    {
        var radius = GetInChildren<Collider>()?.Bounds.Extents.Length() ?? 1;
        AngularVelocity += impulse / (0.4f * Mass * MathF.Max(radius * radius, 1e-4f));
    }

    protected override void OnEnabled() => JoinOrLeaveSimulation();

    protected override void OnDisabled() => JoinOrLeaveSimulation();

    void JoinOrLeaveSimulation()
    {
        if (IsRunning && !Kinematic)
            Simulated ??= PhysicsWorld.Current.Simulation.Add(this);
        else if (Simulated is not null)
        {
            PhysicsWorld.Current.Simulation.Remove(Simulated);
            Simulated = null;
            Velocity = AngularVelocity = Vector3.Zero;
        }
    }
}
