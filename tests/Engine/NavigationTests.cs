/*
 * Builds small worlds of box colliders and terrain in a headless host, and checks the paths and
 * nearest points that Navigation finds and the way NavigationAgent walks them. The constructor
 * lays a navigation surface over flat ground whose top is at y = 0; each test then adds its own
 * scenery. Agents move as the host steps, so a test sets a destination, runs frames and looks at
 * the position. Walls are tested with lines cast a metre above the feet.
 */
namespace CinderHalt.Tests;

public sealed class NavigationTests : IDisposable
{
    const int FenceLayer = 9;

    readonly HeadlessHost host = new();
    readonly List<Vector3> corners = [];

    public NavigationTests()
    {
        // The area reaches 40 m from the origin along x and z, so a point at x = 100 is off the
        // surface. Colliders on the fence layer count as hurdles, which agents may cross and plain
        // path searches may not.
        var area = new Bounds(new(-40, -10, -40), new(40, 20, 40));
        Scene.Add("Surface", new NavigationSurface { area = area, hurdles = LayerMask.Of(FenceLayer) });
        Add(Block(0, -1, 0, 80, 1, 80));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(45)]
    [InlineData(110)]
    public void APathFindsTheDoorwayOfAHouseAndEndsOnItsFloor(float yaw)
    {
        var house = Add(House().At(0.13f, 0, 0.07f).Turned(yaw)).Transform;
        // The start is behind the closed back wall and the goal on the raised floor, whose top is
        // at 0.25. The doorway is on the far side, between front walls that begin 0.51 m either
        // side of the middle.
        var (behind, inside) = (house.PointToWorld(new(0, 0, 8)), house.PointToWorld(new(2, 0.25f, 2)));

        Assert.Equal(PathStatus.Complete, Navigation.FindPath(behind, inside, corners));
        AssertNear(inside, corners[^1], 0.01f);
        // The corners leave out the start, so it is put in front before neighbours are paired and
        // their distances summed. Straight through the wall would be about 6.3 m, so at least 20
        // proves the walk round the house.
        Assert.InRange(corners.Prepend(behind).Zip(corners, Vector3.Distance).Sum(), 20, 23);
        foreach (var (from, to) in corners.Prepend(behind).Zip(corners))
            Assert.False(Physics.CastLine(from + Vector3.Up, to + Vector3.Up, out _), $"{from} to {to} is blocked");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(45)]
    public void AGoalBehindPaperThinWallsGivesTheNearestPointOutside(float yaw)
    {
        var pen = Add(Pen(height: 3).Turned(yaw)).Transform;
        var goal = pen.PointToWorld(new(2, 0, 0));

        Assert.Equal(PathStatus.Partial, Navigation.FindPath(new(-10, 0, 0), goal, corners));
        // The pen's wall stands at 3 in its own space, so the path must end 0.3 to 0.7 m outside
        // it, on the side nearest the goal. With the goal at 2, that allows 3.7 - 2 = 1.7 m
        // between the two.
        Assert.InRange(pen.PointToLocal(corners[^1]).X, 3.3f, 3.7f);
        AssertNear(goal, corners[^1], 1.7f);
    }

    [Fact]
    public void AJourneyTakesALongDetourThatAnAgentGivesUpOn()
    {
        // The wall runs from x = -40 to 34, leaving a gap at the far end. Start and goal are 4 m
        // apart, but the way round is about 130 m: the agent settles for a partial path where the
        // plain search finds all of it.
        Add(Block(-3, 0, 0, 74, 3, 0.2f));
        var (agent, goal) = (AddAgent(new(-30, 0, -2)), new Vector3(-30, 0, 2));
        agent.SetDestination(goal);

        Assert.Equal(PathStatus.Partial, agent.Status);
        Assert.Equal(PathStatus.Complete, Navigation.FindPath(agent.Transform.Position, goal, corners));
    }

    [Fact]
    public void ACrackBetweenTwoSlabsDoesNotCutTheFloor()
    {
        // The slabs end at x = 0.195 and begin again at 0.205, a crack 1 cm wide centred on 0.2.
        // Both tops are at y = 1, where the path starts and ends.
        const float RowOfCells = 0.2f;
        Add(Block(RowOfCells - 2.005f, 0, 0, 4, 1, 4));
        Add(Block(RowOfCells + 2.005f, 0, 0, 4, 1, 4));
        Assert.Equal(PathStatus.Complete, Navigation.FindPath(new(-2, 1, 0), new(2, 1, 0), corners));
    }

    [Fact]
    public void StoreysAreKeptApartAndJoinedByARamp()
    {
        Add(Block(0, 2.8f, 0, 6, 0.2f, 6));
        // The upper floor's top is at 3 and the ground at 0. From 2.2 the floor is 0.8 away,
        // within reach of 1; from 1.5 both are 1.5 away, so nothing is found.
        Assert.True(Navigation.TryNearest(new(1, 2.2f, 1), 1, out var upstairs));
        AssertNear(new(1, 3, 1), upstairs, 0.01f);
        Assert.False(Navigation.TryNearest(new(1, 1.5f, 1), 1, out _));
        Assert.Equal(PathStatus.Partial, Navigation.FindPath(new(1, 0, 1), upstairs, corners));

        // Pitched by 26.6 degrees, a slab 6.8 long rises about 3 over a run of about 6. Centred at
        // z = 6 and height 1.5, it joins the ground near z = 9 to the floor's edge at z = 3.
        Add(Block(0, -0.1f, 0, 2, 0.1f, 6.8f).At(0, 1.5f, 6).Turned(0, pitch: 26.6f));
        var agent = AddAgent(new(1, 0, 1));
        agent.SetDestination(upstairs);
        host.Run(8);
        AssertNear(upstairs, agent.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void AnAgentGoesRoundAWallThatIsBuiltAcrossItsPath(int framesPerSecond)
    {
        host.FrameTime = 1f / framesPerSecond;
        var (agent, goal) = (AddAgent(new(0, 3, -8)), new Vector3(0, 0, 8));
        Assert.True(agent.SetDestination(goal));
        // The agent was placed 3 m up, yet 16 is the level distance from z = -8 to 8, so it must
        // already have been set down on the ground.
        Assert.Equal(16, agent.RemainingDistance, 0.01f);
        host.Run(1);

        Add(Block(0, 0, 0, 10, 3, 0.2f));
        for (var frame = 0; frame < 8 * framesPerSecond; frame++)
        {
            var before = agent.Transform.Position;
            host.Step();
            // Checked on each frame, since a long step at 10 frames a second could jump a wall 0.2
            // thick and look right at the end.
            Assert.False(Physics.CastLine(before + Vector3.Up, agent.Transform.Position + Vector3.Up, out _));
        }
        AssertNear(goal, agent.Transform.Position, 0.01f);
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void AnAgentWaitsAtAWallUntilItIsTakenDown()
    {
        var (pen, agent) = (Add(Pen(height: 3)), AddAgent(new(-8, 0, 0)));
        agent.SetDestination(Vector3.Zero);
        host.Run(6);
        Assert.InRange(agent.Transform.Position.Length(), 3.2f, 3.8f);

        // No destination is set again: the agent must notice by itself that the way has opened.
        pen.Destroy();
        host.Run(3);
        AssertNear(Vector3.Zero, agent.Transform.Position, 0.01f);
    }

    [Theory]
    [InlineData(1.0f, PathStatus.Complete)]
    [InlineData(1.3f, PathStatus.Partial)]
    public void OnlyAgentsCrossFencesAndOnlyLowOnes(float height, PathStatus expected)
    {
        // The two heights put the limit for crossing somewhere between 1.0 and 1.3.
        Add(Pen(height, FenceLayer));
        var agent = AddAgent(new(-8, 0, 0));
        agent.SetDestination(Vector3.Zero);

        Assert.Equal(expected, agent.Status);
        Assert.Equal(PathStatus.Partial, Navigation.FindPath(new(-8, 0, 0), Vector3.Zero, corners));
        // The search starts from the top of the fence, just inside the wall at x = -3, and must
        // land inside the pen, clear of the fence.
        Assert.True(Navigation.TryNearest(new(-2.9f, height, 0), 2, out var landing));
        Assert.InRange(landing.X, -2.85f, -2.3f);
    }

    [Fact]
    public void AgentsKeepApartAndPassEachOther()
    {
        var (west, east) = (AddAgent(new(-5, 0, 10)), AddAgent(new(5, 0, 10)));
        var heap = Enumerable.Range(0, 5).Select(_ => AddAgent(Vector3.Zero)).ToList();
        // No frame runs between these calls, so both read the starting positions and the agents
        // swap places head on.
        west.SetDestination(east.Transform.Position);
        east.SetDestination(west.Transform.Position);
        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            Assert.True(Gap(west, east) > 0.5f);
        }
        AssertNear(new(5, 0, 10), west.Transform.Position, 0.01f);
        // Five agents started on one spot must have pushed each other apart. The comparison lets
        // an agent off its zero distance to itself.
        Assert.All(heap, one => Assert.All(heap, other => Assert.True(one == other || Gap(one, other) > 0.75f)));

        static float Gap(Component a, Component b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);
    }

    [Fact]
    public void AnAgentHugsTheHillsAndGoesRoundACrag()
    {
        // Raises a square 10 m wide round the origin by 9, which lies across the straight line
        // from start to goal. Elsewhere the hills stay between 1 and 7, above the flat ground at
        // 0.
        static float Crag(float x, float z) => MathF.Abs(x) < 5 && MathF.Abs(z) < 5 ? 9 : 0;
        var hills = new HeightField(
            new(-40),
            40,
            2,
            (x, z) => 4 + 2 * MathF.Sin(x / 4) + MathF.Cos(z / 3) + Crag(x, z)
        );
        Scene.Add("Hills", new TerrainCollider { Heights = hills });
        var (agent, goal) = (AddAgent(hills.PointAt(-20, 1)), hills.PointAt(20, -1));
        agent.SetDestination(goal);
        for (var frame = 0; frame < 900; frame++)
        {
            host.Step();
            var position = agent.Transform.Position;
            AssertNear(hills.PointAt(position.X, position.Z), position, 0.4f);
            Assert.Equal(0, Crag(position.X, position.Z));
        }
        AssertNear(goal, agent.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void ACrowdChasingThroughAMazeNeverCrossesAWall(int framesPerSecond)
    {
        host.FrameTime = 1f / framesPerSecond;
        Add(House().Turned(25));
        for (var wall = 0; wall < 25; wall++)
            Add(Block(0, 0, 0, 4, 3, 0.1f).At(Somewhere() * 1.5f).Turned(Rng.Range(0, 360)));
        var crowd = Enumerable.Range(0, 10).Select(_ => AddAgent(Somewhere())).ToList();
        host.Step();
        for (var frame = 0; frame < 120 * framesPerSecond; frame++)
        {
            // A new goal is drawn every 4 seconds of simulated time at either frame rate. The
            // pattern with var names the point inside the condition, and it is drawn just on those
            // frames.
            if (frame % (4 * framesPerSecond) == 0 && Somewhere() is var prey)
                crowd.ForEach(agent => agent.SetDestination(prey));
            // Taken before the step, so that each line spans exactly the move of one frame.
            var chests = crowd.ConvertAll(agent => agent.Transform.Position + Vector3.Up);
            host.Step();
            foreach (var (agent, before) in crowd.Zip(chests))
                Assert.False(Physics.CastLine(before, agent.Transform.Position + Vector3.Up, out _), $"from {before}");
        }

        static Vector3 Somewhere() => Rng.InUnitCircle.AtHeight(0) * 9;
    }

    [Fact]
    public void StoppingKeepsThePathAndResettingForgetsTheDestination()
    {
        var agent = AddAgent(Vector3.Zero);
        agent.StoppingDistance = 2;
        agent.SetDestination(new(10, 0, 0));
        agent.IsStopped = true;
        host.Run(1);
        Assert.Equal((Vector3.Zero, true), (agent.Velocity, agent.HasPath));

        agent.IsStopped = false;
        host.Run(1);
        AssertNear(new(agent.Speed, 0, 0), agent.Velocity, 0.01f);
        host.Run(3);
        // The agent halts 2 m short of x = 10, its stopping distance.
        AssertNear(new(8, 0, 0), agent.Transform.Position, 0.1f);

        agent.ResetPath();
        Assert.Equal(agent.Transform.Position, agent.Destination);
    }

    [Fact]
    public void BadInputIsHarmless()
    {
        var (nowhere, faraway) = (new Vector3(float.NaN), new Vector3(1e30f, 0, 0));
        Assert.False(Navigation.TryNearest(nowhere, 5, out _));
        Assert.False(Navigation.TryNearest(Vector3.Zero, float.NaN, out _));
        // An infinite reach is a valid one, while NaN finds nothing.
        Assert.True(Navigation.TryNearest(Vector3.Zero, float.PositiveInfinity, out _));
        Assert.Equal(PathStatus.None, Navigation.FindPath(nowhere, Vector3.Zero, corners));
        Assert.Equal(PathStatus.None, Navigation.FindPath(Vector3.Zero, nowhere, corners));

        // One agent stands outside the surface, one at no real position and one on the ground, so
        // that the sound one can be given bad goals.
        var (stray, lost, sound) = (AddAgent(new(100, 0, 0)), AddAgent(nowhere), AddAgent(Vector3.Zero));
        Assert.False(stray.IsOnSurface || lost.IsOnSurface || stray.SetDestination(Vector3.Zero));
        Assert.False(sound.SetDestination(nowhere) || sound.Warp(nowhere));
        // The goal is finite but enormous. Whether it is accepted is left open; what counts is
        // that the position stays finite.
        sound.SetDestination(faraway);
        host.Run(1);
        Assert.True(sound.Transform.Position.HasFiniteValues);
        Assert.Equal(new Vector3(100, 0, 0), stray.Transform.Position);
        Assert.True(stray.Warp(new(5, 1, 5)) && stray.IsOnSurface);
    }

    static SceneObject Add(SceneObject scenery) => Scene.Add(scenery);

    static NavigationAgent AddAgent(Vector3 position) =>
        Add(new SceneObject("Agent", new NavigationAgent()).At(position)).Require<NavigationAgent>();

    /// <summary>
    /// Takes the height of the underside, not the centre: bottom -1 and height 1 put the top at 0.
    /// The offset is in the collider and the object itself stays at the origin, so turning it
    /// swings the box round that origin.
    /// </summary>
    static SceneObject Block(float x, float bottom, float z, float width, float height, float depth) =>
        new("Block", new BoxCollider { Center = new(x, bottom + height / 2, z), Size = new(width, height, depth) });

    /// <summary>Six metres square, with a raised floor, a roof and a doorway a metre wide towards -z.</summary>
    static SceneObject House() =>
        new SceneObject("House").WithChildren(
            Block(0, 0, 0, 6, 0.25f, 6),
            Block(0, 2.6f, 0, 6, 0.2f, 6),
            Block(0, 0, 3, 6, 2.6f, 0.2f),
            Block(3, 0, 0, 0.2f, 2.6f, 6),
            Block(-3, 0, 0, 0.2f, 2.6f, 6),
            Block(1.76f, 0, -3, 2.5f, 2.6f, 0.2f),
            Block(-1.76f, 0, -3, 2.5f, 2.6f, 0.2f)
        );

    /// <summary>
    /// One wall at z = 3, turned by 0, 90, 180 and 270 degrees, closes a square 6 m wide with
    /// neither floor nor roof.
    /// </summary>
    static SceneObject Pen(float height, int layer = 0) =>
        new SceneObject("Pen").WithChildren(
            Enumerable.Range(0, 4).Select(side => Block(0, 0, 3, 6, height, 0.01f).Turned(90 * side).OnLayer(layer))
        );

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not {expected}");
}
