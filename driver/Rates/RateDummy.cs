namespace CinderHalt;

/// <summary>An enemy that stands still, never dies, and notes the game time of every blow.</summary>
public sealed class RateDummy : InteractableObject, IEnemy
{
    public List<float> Blows { get; } = [];

    /// <summary>Stands one on the ground, relative to the yard's spawn point.</summary>
    public static RateDummy At(Vector3 feet)
    {
        var dummy = new RateDummy();
        dummy.SetInteractDistance(2.3f);
        var shape = new CapsuleCollider
        {
            Center = Vector3.Up,
            Height = 2,
            Radius = 0.36f,
        };
        Scene.Add(
            new SceneObject("Dummy", dummy, shape, new RigidBody { Kinematic = true })
                .OnLayer(Layers.Enemy)
                .At(RateYard.Spawn + feet)
        );
        return dummy;
    }

    public void Damage(int damage) => Blows.Add(Time.Now);

    public override void Interact() => ServiceLocator.Resolve<PlayerBody>().mobileInputs.CombatInput(Transform);
}
