/*
 * Stands in for an enemy in the combat tests: it takes part in targeting and physics like one, but
 * damage is only written to a list that the tests read.
 */
namespace CinderHalt.Tests;

/// <summary>An enemy that stands still, never dies, and remembers its wounds.</summary>
sealed class Dummy : InteractableObject, IEnemy
{
    public List<int> Wounds { get; } = [];

    public static Dummy At(Vector3 feet, float radius = 0.36f)
    {
        var dummy = new Dummy();
        dummy.SetInteractDistance(2.3f);
        // Half the height above the origin puts the capsule's bottom at the feet.
        var shape = new CapsuleCollider
        {
            Center = Vector3.Up,
            Height = 2,
            Radius = radius,
        };
        Scene.Add(
            new SceneObject("Dummy", dummy, shape, new RigidBody { Kinematic = true }).OnLayer(Layers.Enemy).At(feet)
        );
        return dummy;
    }

    public void Damage(int damage) => Wounds.Add(damage);

    public override void Interact() => ServiceLocator.Resolve<PlayerBody>().mobileInputs.CombatInput(Transform);
}
