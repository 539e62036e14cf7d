/*
 * Turns the view and moves the player, then checks where the camera stands and what it makes
 * see-through. Obstacles are placed around the player with Block, and the lens is read from the
 * body camera's world transform.
 */
namespace CinderHalt.Tests;

public class PlayerCameraTests : PlayerFixture
{
    Transform Lens => Body.bodyCamera.Transform;

    [Fact]
    public void PitchIsClampedAndALockedCameraStaysPut()
    {
        Game.Look(new(0, -5000)).Step();
        Assert.Equal(70, Lens.Rotation.EulerAngles.X, 0.1f);
        Game.Look(new(0, 5000)).Step();
        // Angles read from 0 to 360, so 330 is 30 degrees upward. Both looks are far larger than
        // the range, so only the limits show.
        Assert.Equal(330, Lens.Rotation.EulerAngles.X, 0.1f);

        Body.followCamera.LockCameraPosition = true;
        Game.Look(new(300, 0)).Step();
        Assert.Equal(0, PlayerView.Yaw, 0.1f);
    }

    [Fact]
    public void TheCameraNeverLeavesARoomOrEntersWhatIsInIt()
    {
        for (var side = 0; side < 4; side++)
            Block(
                Rotation.Euler(0, side * 90, 0) * new Vector3(0, 1.5f, 3),
                new(6.2f, 3, 0.2f),
                Rotation.Euler(0, side * 90, 0)
            );
        Block(new(0, 3, 0), new(6, 0.2f, 6));
        Block(new(1.2f, 1.5f, 1), new(0.5f, 3, 0.5f));
        Block(new(-2, 1.3f, 0), new(2, 0.1f, 3));
        // The walls and the ceiling are 0.2 thick around 3, so the inner faces are at 2.9 and this
        // box is just the free space of the room.
        var room = Bounds.Around(new(0, FloorHeight + 1.45f, 0), new(5.8f, 2.9f, 5.8f));
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.C, Key.Z, Key.Q, Key.Space];

        for (var leg = 0; leg < 200; leg++)
        {
            var look = Rng.InUnitCircle * 25;
            // The first key always moves the player; the second may be any of them, even the same
            // one.
            Game.Release(keys).Hold(keys[Rng.Range(0, 4)], keys[Rng.Range(0, keys.Length)]);
            Body.IsAimState.value = leg % 7 == 0;
            for (var frame = 0; frame < 40; frame++)
            {
                Game.Look(look);
                Assert.True(room.Contains(Lens.Position), $"Outside at {Lens.Position}");
                // The box alone would miss the pillar and the shelf, so a small ball around the
                // lens must be clear of solids too.
                Assert.False(
                    Physics.Overlaps(Volume.Sphere(Lens.Position, 0.1f), Layers.Solid),
                    $"In a wall at {Lens.Position}, leg {leg}"
                );
            }
        }
    }

    [Fact]
    public void ATreeFadesWhileItHidesThePlayer()
    {
        var (left, right) = (Tree(0), Tree(4));
        Game.Step(2);
        // The camera looks along +Z from behind, so the tree at X 0 stands in its way and the one
        // at 4 does not.
        Assert.Equal((true, false), (left.Material.Translucent, right.Material.Translucent));

        Feet = new(4, 0, 0);
        Game.Wait(1);
        // After the move the first tree must have its own material back, not merely an opaque one.
        Assert.Equal((Material.Foliage, true), (left.Material, right.Material.Translucent));

        static MeshRenderer Tree(float x) =>
            Block(new(x, 2, -2), new(1, 4, 1))
                .SceneObject.OnLayer(Layers.Interactable)
                .Add(new MeshRenderer(new MeshBuilder().Box(default, Vector3.One).Build(), Material.Foliage));
    }
}
