/*
 * Plays the whole player with sound and checks what the animation brings about: footsteps,
 * landings, hands led to a place and legs that follow the heading. The constructor loads two
 * floors, registers the audio service and then the player, and lets the game settle for half a
 * second. Only then does it start to collect the sounds the host's speakers play, so the list
 * holds what a test causes. Each test presses keys or sets a state, waits, and reads that list or
 * the animator's bones and parameters.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class PlayerAnimationTests : IDisposable
{
    readonly HeadlessHost host = new(CinderHaltGame.LoadAssets);
    readonly List<SoundClip> heard = [];
    readonly AudioService audio = new();
    readonly Driver game;
    readonly PlayerBody player;

    public PlayerAnimationTests()
    {
        // Each floor is 20 long, so moss reaches up to Z 4 and wood begins there; the tops are
        // level at 0.
        Scene.Load("Floors", Floor("Moss", z: -6), Floor("Wood", z: 14));
        audio.Init(Assets.Get<AudioLibrary>("AudioLibrary"), poolSize: 1);
        ServiceLocator.RegisterSingleton(audio);
        player = Assets.Get<Template<PlayerBody>>(PlayerTemplate.Name).Instantiate();
        ServiceLocator.RegisterSingleton(player);
        game = new Driver(host).Wait(0.5f);
        host.Speakers.Started += heard.Add;
    }

    Animator Animator => player.animatorComponent;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void EveryStepSoundsOnceAndLikeItsFloor(int framesPerSecond)
    {
        host.FrameTime = 1f / framesPerSecond;
        // At 2 m/s this covers at most 3.6 m and stays on the moss.
        game.Hold(Key.W).Wait(1.8f);
        Assert.InRange(heard.Count, 3, 5);
        Assert.All(heard, clip => Assert.Contains(clip, Sounds.StepGround));

        // Another second brings the player onto the wood. Clearing afterwards drops the steps
        // around the seam.
        game.Wait(1);
        heard.Clear();
        game.Wait(5 * WalkClips.Walk.Length);
        // Five rounds of the walk with two steps each make 10; one more may fall on the edge of
        // the time measured.
        Assert.InRange(heard.Count, 10, 11);
        Assert.All(heard, clip => Assert.Contains(clip, Sounds.StepWood));
    }

    [Fact]
    public void ALandingSoundsOnceAndMutingSilencesTheFeet()
    {
        game.Press(Key.Space).Wait(2);
        Assert.Single(heard, clip => clip == Sounds.LandGround);

        heard.Clear();
        audio.IsMuted.value = true;
        game.Hold(Key.W).Press(Key.Space).Wait(2).Hold(Key.C).Wait(2);
        Assert.Empty(heard);
    }

    [Fact]
    public void ARequestedHandFadesToItsPlaceAndBack()
    {
        var (scheduler, hand) = (Animator.Require<IKScheduler>(), Animator.Bone(HumanBone.RightHand));
        var (atRest, place) = (hand.Position, new Vector3(0.2f, 1.3f, 0.4f));
        scheduler.ApplyIK(new IKPass(Limb.RightHand, Vector3.Zero, Quaternion.Identity, 1, 0));
        // The second request for the same limb replaces the first: the hand has to arrive here and
        // not at the origin. It is asked for once and holds until it is stopped.
        scheduler.ApplyIK(new IKPass(Limb.RightHand, place, Quaternion.Identity, 1, 0));

        game.Wait(0.1f);
        // Neither at the place nor far from it: a hand that jumped there at once would fail the
        // lower bound.
        Assert.InRange(Vector3.Distance(place, hand.Position), 0.1f, 0.4f);
        game.Wait(0.9f);
        Assert.Equal(0, Vector3.Distance(place, hand.Position), 0.002f);

        scheduler.StopIK(Limb.RightHand);
        game.Wait(0.5f);
        Assert.Equal(0, Vector3.Distance(atRest, hand.Position), 0.05f);
    }

    [Fact]
    public void OnlyWhileAimingDoChestAndHandFollowTheView()
    {
        var (chest, point) = (
            Animator.Bone(HumanBone.Chest),
            new SceneObject("Point").At(0.2f, 1.3f, 0.4f).Under(Animator)
        );
        // The point hangs under the animator and moves along with the figure, so the hand is
        // compared with where it is now.
        Animator.Require<AimIKController>().rightHandAimPoint = point.Transform;
        game.HoldFor(0.3f, Key.Down).Wait(0.5f);
        var viewPitch = player.bodyCamera.Transform.Rotation.EulerAngles.X;
        Assert.InRange(viewPitch, 20, 70);
        // Taken as a difference of angles, because a slight backward lean may read as nearly 360.
        Assert.Equal(0, Maths.DeltaAngle(0, chest.Rotation.EulerAngles.X), 6f);

        player.IsAimState.value = true;
        game.Wait(1);
        Assert.Equal(viewPitch, chest.Rotation.EulerAngles.X, 6f);
        Assert.Equal(0, Vector3.Distance(point.Transform.Position, Animator.Bone(HumanBone.RightHand).Position), 0.01f);
    }

    [Fact]
    public void TheLegsStepSidewaysWhileTheBodyFacesTheCamera()
    {
        player.IsAimState.value = true;
        game.Hold(Key.A).Wait(1);
        // While aiming the body faces the view, so the legs get the sideways angle. Without aiming
        // the body itself turns left and the angle goes back to 0, with A still held.
        Assert.Equal(-90, Animator.GetFloat("Heading"), 2f);

        player.IsAimState.value = false;
        game.Wait(1);
        Assert.Equal(0, Animator.GetFloat("Heading"), 2f);
    }

    static SceneObject Floor(string material, float z) =>
        new SceneObject("Floor", new BoxCollider { Size = new(20, 1, 20), Material = material }).At(0, -0.5f, z);
}
