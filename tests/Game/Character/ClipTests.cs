/*
 * Plays poses, clips and animator states in fixed time steps and measures where bones and vertices
 * end up. Some tests take the player's model, set its parameters and cross-fade to a state by
 * name; others build a clip or a whole skeleton by hand and play it in a graph of their own. Pins
 * that a limb cannot reach are reported as lines of text on the host, so the tests about them
 * create a HeadlessHost before anything is baked and read its lines afterwards.
 */
using CinderHalt.Content;
using static CinderHalt.Content.Side;

namespace CinderHalt.Tests;

public class ClipTests
{
    const float Step = 1 / 120f;

    [Theory]
    [InlineData("Grounded", 1, 0)]
    [InlineData("Grounded", 2, 0)]
    [InlineData("Grounded", 2, 90)]
    [InlineData("Grounded", 2, -135)]
    [InlineData("Grounded", 3.6f, 0)]
    [InlineData("Grounded", 5.3f, 0)]
    [InlineData("Crouch", 3, 0)]
    [InlineData("Crawl", 2, 0)]
    [InlineData("Strafe", 1, -90)]
    [InlineData("Strafe", 1, 135)]
    public void AFootOnTheGroundDoesNotSlide(string state, float speed, float heading)
    {
        var animator = PlayerModel.AddTo(new SceneObject("Player"));
        // Heading 0 is forward along Z, so -90 gives Horizontal -1 and Vertical 0. The same
        // direction moves the figure below, which keeps the parameters and the real travel in
        // agreement.
        var direction = Rotation.Euler(0, heading, 0) * Vector3.Forward;
        foreach (
            var (name, value) in new[]
            {
                ("Speed", speed),
                ("Heading", heading),
                ("Horizontal", direction.X),
                ("Vertical", direction.Z),
            }
        )
            animator.SetFloat(name, value);
        animator.CrossFade(state, 0);

        List<float> slips = [];
        // Starts a metre up, so that the first sample has no planted one before it and cannot
        // count as a slip.
        var before = Vector3.Up;
        for (var i = 0; i < 240; i++)
        {
            // The figure is carried at just the speed the animator was told, so a planted foot
            // stays still in the world only if the clip moves it back by the same amount.
            animator.Transform.Position += direction * speed * Step;
            animator.Advance(Step);
            var ball = animator.Bone(HumanBone.LeftFoot).PointToWorld(HumanRig.Rig.Limbs[0].Tip);
            // Two samples in a row under 2 mm count as planted. Their level distance over the step
            // is a speed: 1 mm in 1/120 s is 0.12 m/s, already above the 0.1 allowed on average at
            // speed 1.
            if (ball.Y < 0.002f && before.Y < 0.002f)
                slips.Add(Vector3.Distance(before.Flat, ball.Flat) / Step);
            before = ball;
        }

        // Of the 239 pairs, too few would mean a foot that hardly touches down and too many one
        // that hardly lifts. It also keeps Average from throwing on an empty list.
        Assert.InRange(slips.Count, 30, 200);
        Assert.InRange(slips.Average(), 0, 0.1f * speed);
    }

    [Theory]
    [InlineData("Grounded", 2)]
    [InlineData("Grounded", 5.3f)]
    [InlineData("Crouch", 0)]
    [InlineData("Air.Land", 0)]
    [InlineData("Crouch", 3)]
    [InlineData("Stand to Crawl", 0)]
    [InlineData("Crawl", 2)]
    [InlineData("Crawl to Stand", 0)]
    [InlineData("Air.Hard Land", 0)]
    [InlineData("Roll", 0)]
    public void TheBodyNeitherSinksIntoTheGroundNorHoversOverIt(string state, float speed)
    {
        var animator = PlayerModel.AddTo(new SceneObject("Player"));
        animator.SetFloat("Speed", speed);
        // Crouch is faded in over a quarter of a second, so the blended poses on the way are
        // measured too; the other states start at full weight.
        animator.CrossFade(state, state == "Crouch" ? 0.25f : 0);
        List<float> lowest = [];
        for (var frame = 0; frame < 50; frame++)
        {
            animator.Advance(1 / 60f);
            lowest.Add(Heights(animator.GetInChildren<SkinnedMeshRenderer>()!).Min());
        }

        // The single worst frame may sink 5 cm, while the average over all 50 frames has the
        // tighter lower bound of 3 cm and catches a lasting offset.
        Assert.InRange(lowest.Min(), -0.05f, 0.01f);
        Assert.InRange(lowest.Average(), -0.03f, 0.04f);
    }

    [Fact]
    public void PinnedHandsStayPutWhileTheRootTravelsAndMirrorWithIt()
    {
        // The palm is pinned to a fixed place, and the later keys derive from this pose and move
        // only root and torso, so the arm has to make up for the whole 0.6 m climb.
        var hang = Stances.Stand.Leg(Both).Palm(Right, new(0.3f, 1.6f, 0.35f), Vector3.Forward, Vector3.Down);
        var clip = Clip.Once("Pull", hang)
            .Key(0.4f, hang.Root(0.1f, 0.3f, 0).Torso(lean: 20))
            .Key(1, hang.Root(0.2f, 0.6f, 0.1f, yaw: 20))
            .Bake();
        foreach (
            var (played, hand, x) in new[]
            {
                (clip, HumanBone.RightHand, 0.3f),
                (clip.Mirrored, HumanBone.LeftHand, -0.3f),
            }
        )
        {
            var graph = new AnimatorGraph(HumanRig.Skeleton);
            graph.Base.Add("Pull", played);
            var animator = HumanRig.AddTo(new SceneObject("Climber"), PlayerModel.Body, graph);
            var body = animator.Transform;
            // Root motion reaches the figure only through this handler. The translation is added
            // as it comes, without being turned by the body's rotation.
            animator.RootMoved += motion =>
                body.SetPose(body.Position + motion.Translation, body.Rotation * motion.Turn);
            // 70 frames last about 1.17 s, so the one-second clip is also checked after its end,
            // where the root must rest at its last key.
            for (var frame = 0; frame < 70; frame++)
            {
                animator.Advance(1 / 60f);
                Assert.Equal(
                    0,
                    Vector3.Distance(new(x, 1.6f, 0.35f), animator.Bone(hand).PointToWorld(HumanRig.Palm)),
                    0.003f
                );
            }
            Assert.Equal(0.6f, body.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void ALimbPosedByAnglesBecomesAPinWithoutMoving()
    {
        var byAngles = Stances
            .Stand.Torso(15, 30)
            .Arm(Left, 120, 35, elbow: 70, inward: 40)
            .Leg(Right, 60, 25, knee: 80);
        // Each limb is pinned to the very place its angles had put it, so solving the pins must
        // give back the same bone rotations, here within 0.2 degrees.
        var byPins = byAngles
            .Pinned(Limb.LeftHand, byAngles.TipOf(Limb.LeftHand))
            .Pinned(Limb.RightFoot, byAngles.TipOf(Limb.RightFoot));
        Assert.All(
            byAngles.Solve().Rotations.Zip(byPins.Solve().Rotations),
            pair => Assert.Equal(0, pair.First.AngleTo(pair.Second), 0.2f)
        );
    }

    [Fact]
    public void ALoopCarriesItsTravelAndAKeyOutOfReachIsReported()
    {
        using var host = new HeadlessHost();
        var shimmy = Clip.Loop("Shimmy", 1, Stances.Stand, travel: new(0.5f, 0, 0))
            .Key(0.5f, Stances.Stand.Carried(0.3f, 0, 0).Hand(Left, 0, 3, 0))
            .Bake();

        // Two full rounds carry 2 × 0.5 and the key halfway through the third adds 0.3, which
        // makes 1.3. The same key puts the left hand 3 m up, and that is the one line reported.
        Assert.Equal(1.3f, shimmy.RootAt(2.5f).Translation.X, 0.001f);
        Assert.Contains("LeftHand", Assert.Single(host.Lines));
    }

    [Fact]
    public void ARigOfItsOwnIsPosedAndPlayedTheSameWay()
    {
        var dog = new Skeleton([
            ("Hips", null, new(0, 0.5f, -0.3f)),
            .. Leg("LeftHind", -0.1f, -0.3f, knee: 0.08f),
            .. Leg("RightHind", 0.1f, -0.3f, knee: 0.08f),
            .. Leg("LeftFore", -0.1f, 0.3f, knee: -0.08f),
            .. Leg("RightFore", 0.1f, 0.3f, knee: -0.08f),
        ]);
        // The hips are bone 0 and each leg adds three bones, so 3 * i + 3 picks the paws at 3, 6,
        // 9 and 12. The order of the legs matters: the first two fold back, and the third is the
        // one addressed as LeftHand below.
        var rig = new Rig(
            dog,
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(i => new RigLimb(
                        LimbChain.To(dog, 3 * i + 3, foldsBack: i < 2),
                        Vector3.Zero,
                        Vector3.Down
                    )),
            ]
        );
        var paw = new Vector3(-0.1f, 0.12f, 0.5f);
        var graph = new AnimatorGraph(dog);
        graph.Base.Add(
            "Paw",
            Clip.Loop("Paw", 1, new Pose(rig).Hips(up: -0.05f).Pinned(Limb.LeftHand, new(paw)).Mirrored).Bake()
        );
        var animator = Figure.AddTo(new SceneObject("Dog"), PlayerModel.Body, graph);

        animator.Advance(0.3f);

        // The pose was mirrored after pinning, so the left paw's place turns up at the right one
        // with only the sign of X changed.
        Assert.Equal(0, Vector3.Distance(paw with { X = 0.1f }, animator.Bone("RightForePaw").Position), 0.001f);

        // Positions are measured from the figure's origin, not from the parent bone: the three
        // heights are 0.5, 0.25 and 0. The knee's offset along Z sets which way the leg is bent at
        // rest.
        static (string, string?, Vector3)[] Leg(string name, float x, float z, float knee) =>
            [
                (name, "Hips", new(x, 0.5f, z)),
                (name + "Knee", name, new(x, 0.25f, z + knee)),
                (name + "Paw", name + "Knee", new(x, 0, z)),
            ];
    }

    [Fact]
    public void EveryKeyOfThePlayerReachesItsPins()
    {
        using var host = new HeadlessHost();

        PlayerGraph.Build();

        Assert.DoesNotContain(host.Lines, line => line.Contains("short of its place"));
    }

    [Fact]
    public void EveryTransitionOfThePlayerLeadsToAState() =>
        Assert.Empty(PlayerGraph.Default.Base.MissingStates.Concat(PlayerGraph.Default.Upper.MissingStates));

    /// <summary>The height of every vertex as it would be drawn.</summary>
    static float[] Heights(SkinnedMeshRenderer skin)
    {
        // The bind pose comes first in the product, taking a vertex into its bone's space before
        // the bone's present matrix takes it out to the world.
        var pose = skin.Bones.Select((bone, i) => skin.BindPoses[i] * bone.WorldMatrix).ToArray();
        // Each vertex follows two bones. Blending just the two heights is enough, since the height
        // of a blended point is the blend of the heights.
        return
        [
            .. skin.Mesh!.Positions.ToArray()
                .Zip(
                    skin.Mesh.Skin.ToArray(),
                    (at, by) =>
                        float.Lerp(
                            Vector3.Transform(at, pose[by.First]).Y,
                            Vector3.Transform(at, pose[by.Second]).Y,
                            by.SecondWeight
                        )
                ),
        ];
    }
}
