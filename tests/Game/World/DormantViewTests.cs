/*
 * Checks small view components one at a time: a camera shake, a countdown window, a worm's
 * entrance, a pulsing hand and outline materials. Each test builds its component by hand, drives
 * it by frames or direct calls, and reads the result from the transform, text or material list
 * that it changes.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class DormantViewTests : IDisposable
{
    readonly HeadlessHost host = new(CinderHaltGame.LoadAssets);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AShakeStaysWithinItsRadiusAndEndsWhereItBegan()
    {
        // Placed away from the origin, so that a shake which ended at zero instead of its starting
        // point would show.
        var camera = new SceneObject("Camera").At(Vector3.One).Transform;
        var shaker = new ObjectShaker(camera);
        List<float> offsets = [];

        shaker.StartShake(duration: 0.2f, intensity: 0.5f);
        for (var frame = 0; frame < 20; frame++)
        {
            host.Step();
            // The shaker is a plain object outside the scene, so stepping the host does not tick
            // it.
            shaker.Tick();
            offsets.Add(Vector3.Distance(Vector3.One, camera.LocalPosition));
        }

        // The lower bound proves that the camera moved at all; the upper one is the intensity.
        Assert.InRange(offsets.Max(), 0.2f, 0.5f);
        Assert.Equal(0, offsets[^1]);
    }

    [Fact]
    public void ATimerThatIsSetAgainForgetsItsFirstCountdown()
    {
        // Show builds the window from this template, so it has to be registered first.
        WindowTemplates.Add<TimerScreen>(() => Ui.Window<TimerScreen>(screen => screen.timerText = Ui.Text()));
        var timer = WindowManager.Instance.Show<TimerScreen>()!;

        timer.SetTimer(1);
        timer.SetTimer(3);
        host.Run(1.5f);
        // At 1.5 s the first countdown of one second would be over; the second has used one of its
        // three.
        Assert.Equal(("2", true), (timer.timerText.Text, timer.active));

        host.Run(1.6f);
        Assert.False(timer.active);
    }

    /// <summary>
    /// The clip's name decides, not the state's, which is Entrance in both cases. A clip called
    /// Show gives its own length, keyed here to 1 s; without one the answer is 2.5.
    /// </summary>
    [Theory]
    [InlineData("Show", 1)]
    [InlineData("Other", 2.5f)]
    public void TheWormReportsTheLengthOfItsEntrance(string clipName, float expected)
    {
        var graph = new AnimatorGraph(HumanRig.Skeleton);
        graph.Base.Add("Entrance", Clip.Once(clipName, Stances.Stand).Key(1, Stances.Squat).Bake());
        var worm = new WormView { wormAnimator = Figure.AddTo(new("Worm"), PlayerModel.Body, graph) };

        Assert.Equal(expected, worm.Show());
    }

    [Fact]
    public void AHandPulsesWhileItIsShownAndStartsSmallAgain()
    {
        var icon = Ui.Icon(Icons.Hand, 40);
        var hand = Scene.Add(icon.SceneObject).Add(new HandAnimator { handIcon = icon });

        host.Run(0.5f);
        Assert.Equal(hand.maxScale, icon.Transform.LocalScale.X, 0.01f);
        hand.Enabled = false;
        host.Run(0.25f);
        // Disabling freezes the scale where it was, so the reset seen below belongs to enabling.
        Assert.Equal(hand.maxScale, icon.Transform.LocalScale.X, 0.01f);

        hand.Enabled = true;
        // No frame is stepped in between, so the small size must be set by enabling itself.
        Assert.Equal(hand.minScale, icon.Transform.LocalScale.X);
    }

    [Fact]
    public void AnOutlineMaterialIsAddedOnceAndTakenOnlyFromItsOwnTargets()
    {
        var outline = new Material();
        var controller = new OutlineController { outlineMaterial = outline };
        var (target, stranger) = (new MeshRenderer(), new MeshRenderer { Material = outline });

        controller.AddTarget(target);
        controller.AddTarget(target);
        Assert.Equal([Material.Standard, outline], target.Materials);

        controller.RemoveTarget(target);
        controller.RemoveTarget(stranger);
        // The target is back to its one standard material. The stranger was never added, so it
        // keeps its outline although the material is the same.
        Assert.Equal([Material.Standard, outline], target.Materials.Concat(stranger.Materials));
    }
}
