/*
 * Steps a small scene with a target, a following virtual camera and a real camera, and checks
 * where the real camera ends up. The constructor wires the rig and lays a floor; tests then move
 * the target, add or destroy blocks, or bring in rival cameras. CameraSwitcher sits on the real
 * camera, and Eye reads the position that results after a step.
 */
namespace CinderHalt.Tests;

public sealed class CameraRigTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the target is added
    /// to the scene.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly Transform target = Scene.Add(new SceneObject("Target").At(0, 1.5f, 0)).Transform;
    readonly Camera camera = new();
    readonly ThirdPersonFollow follow;

    public CameraRigTests()
    {
        follow = new ThirdPersonFollow { target = target, shoulderOffset = new(0.5f, 0, 0) };
        Scene.Add(new SceneObject("Follow", new VirtualCamera(), follow));
        Scene.Add(new SceneObject("Camera", camera, new CameraSwitcher()));
        // Centred half a unit down and one unit thick, the floor has its top at height 0.
        AddBlock(new(0, -0.5f, 0), new(100, 1, 100));
    }

    Vector3 Eye => camera.Transform.Position;

    public void Dispose() => host.Dispose();

    [Fact]
    public void HangsBehindTheShoulderAndKeepsUpWithATeleport()
    {
        target.Rotation = Rotation.Euler(0, 90, 0);
        host.Step();
        // Facing +X, behind is -X by 4 and the right shoulder is -Z by 0.5.
        AssertAt(new(-4, 1.5f, -0.5f));

        target.Position += new Vector3(30, 0, 0);
        host.Step();
        AssertAt(new(26, 1.5f, -0.5f));
    }

    [Fact]
    public void NeverDipsUnderTheGroundOrEntersAWall()
    {
        // The first wall spans x from 0.3 to 0.5, right where the shoulder offset would put the
        // camera. The second one stands between the target and the full distance of 4.
        AddBlock(new(0.4f, 2, 0), new(0.2f, 4, 20));
        AddBlock(new(0, 2, -1.5f), new(20, 4, 0.1f));
        for (var frame = 0; frame < 1000; frame++)
        {
            // Three degrees a frame make over eight full turns, while the pitch swings 70 degrees
            // both ways, so many pairings of angles are met.
            target.Rotation = Rotation.Euler(70 * MathF.Sin(frame * 0.05f), frame * 3, 0);
            host.Step();
            Assert.False(Physics.CastLine(target.Position, Eye, out _), $"out of sight at {Eye}");
            Assert.False(Physics.Overlaps(Volume.Sphere(Eye, 0.15f)), $"touching at {Eye}");
        }
    }

    [Fact]
    public void DucksUnderALowCeilingAndEasesBackOut()
    {
        follow.feet = Scene.Add(new SceneObject("Feet")).Transform;
        // The block reaches from 0.8 to 2.8 and swallows the target at 1.5. The camera has to find
        // its place from the feet, in the gap below.
        var wagon = AddBlock(new(0, 1.8f, 0), new(20, 2, 20));
        host.Step();
        Assert.InRange(Eye.Y, 0.2f, 0.6f);

        wagon.Destroy();
        var wall = AddBlock(new(0, 2, -1.5f), new(20, 4, 0.1f));
        host.Run(1);
        wall.Destroy();
        host.Step(3);
        // Three frames after the wall goes, the camera must still be near where the wall held it:
        // it eases out and does not spring to -4.
        Assert.InRange(Eye.Z, -2, -1.25f);
        host.Run(2);
        AssertAt(new(0.5f, 1.5f, -4));
    }

    [Fact]
    public void AStateBlendsToItsCameraWhileItHolds()
    {
        var (aiming, aim) = (false, Scene.Add("Aim", new VirtualCamera { fieldOfView = 30 }));
        // The condition captures the variable itself, so setting aiming later is seen by the rig.
        Scene.Add(
            "States",
            new StateCamera { fallback = follow.Require<VirtualCamera>(), states = [(() => aiming, aim)] }
        );
        host.Step();
        Assert.Equal(55, camera.FieldOfView);

        aiming = true;
        host.Run(0.12f);
        // The view is caught partway between 55 and 30, then has to arrive exactly within 0.32 s.
        Assert.InRange(camera.FieldOfView, 35, 50);
        host.Run(0.2f);
        Assert.Equal(30, camera.FieldOfView);
    }

    [Fact]
    public void ACutsceneTakesTheViewAndHandsItBack()
    {
        var (first, second) = (new Vector3(10, 5, 0), new Vector3(20, 5, 0));
        var player = Scene.Add(
            "Cutscene",
            new TimelinePlayer { shots = [new(2, first, first, Vector3.Zero), new(1, second, second, Vector3.Zero)] }
        );
        var stops = 0;
        player.Stopped.Add(_ => stops++);

        player.Play();
        // The shots last 2 s and 1 s. The checks at 1.5 s and 2.5 s fall inside each of them, and
        // the one at 4.5 s comes after the end, with time to return to the player's camera.
        host.Run(1.5f);
        AssertAt(first);
        Assert.True(camera.Transform.Forward.AngleTo(-first) < 0.1f);
        host.Run(1);
        AssertAt(second);
        Assert.Equal(0, stops);
        host.Run(2);
        AssertAt(new(0.5f, 1.5f, -4));
        Assert.Equal(1, stops);
    }

    static SceneObject AddBlock(Vector3 center, Vector3 size) =>
        Scene.Add(new SceneObject("Block", new BoxCollider { Size = size }).At(center));

    void AssertAt(Vector3 expected) => Assert.True(Vector3.Distance(expected, Eye) < 0.02f, $"{Eye} is not {expected}");
}
