/*
 * Checks how the manager registers, groups, batches and removes parts, how areas and stability
 * rule over them, and how the placer works from keys alone. Most tests place cubes directly and
 * then step the host, because clean-up of groups, batching and falling happen over the following
 * frames. Where the view matters, LookDownAt moves the camera and the placer together.
 */
using Zorveld.Features.Runtime.Buildings.Placer.InputHandler;
using Zorveld.Packages.Addons.SurvivalBuildings;
using static Zorveld.Features.Runtime.Buildings.Part.BuildingPart;
using static Zorveld.Features.Runtime.Buildings.Placer.BuildingPlacer;

namespace CinderHalt.Tests;

public class BuildingManagerTests : BuildingFixture
{
    [Fact]
    public void APartHasItsIdBeforeItIsAnnounced()
    {
        var announced = "";
        // The id is copied inside the callback, since reading it after Place would not show that
        // it was set in time.
        Refit = part => part.OnPartInitialized.Add(placed => announced = placed.m_GeneralSettings.m_UniqueId);
        Place(0);
        Assert.Matches("^[0-9a-f]{32}$", announced);
    }

    [Fact]
    public void APartJoinsTheFirstGroupWithinSixteenMetresAndAnEmptyGroupGoes()
    {
        // The part at 16 is just out of reach and starts its own group. The one at 15.9 is only
        // 0.1 from it but joins the first, because the earliest group in range wins and not the
        // nearest.
        var (first, far, between) = (Place(0), Place(16), Place(15.9f));
        Assert.NotEqual(first.AttachedBuildingGroup, far.AttachedBuildingGroup);
        Assert.Equal(first.AttachedBuildingGroup, between.AttachedBuildingGroup);

        // The damage equals a cube's full health, so the far group loses its only part.
        far.ApplyDamage(100);
        Host.Step(2);
        Assert.Equal([first.AttachedBuildingGroup!], Manager.m_RegisteredBuildingGroups);
    }

    [Fact]
    public void AGroupsCentreFollowsItsPartsAsTheyMoveComeAndGo()
    {
        var (part, neighbour) = (Place(0), Place(4));
        var group = part.AttachedBuildingGroup!;
        Assert.Equal(2, group.GetCenterPosition().X, 3);

        neighbour.Transform.Position = new(8, 0, 0);
        Assert.Equal(4, group.GetCenterPosition().X, 3);
        neighbour.Transform.Position = new(10, 0, 0);
        Assert.Equal(5, group.GetCenterPosition().X, 3);

        Place(12);
        // The centre is the middle of the extent, not the mean: parts at 0, 10 and 12 give 6,
        // where the mean would be 7.33.
        Assert.Equal(6, group.GetCenterPosition().X, 3);
        group.UnregisterBuildingPart(neighbour);
        // A part that has left must no longer count; if it did, the extent from -20 to 12 would
        // give -4.
        neighbour.Transform.Position = new(-20, 0, 0);
        Assert.Equal(6, group.GetCenterPosition().X, 3);
    }

    [Fact]
    public void AFarGroupIsOneMeshThatFollowsItsPartsAndBatchingLeavesALiftedPartAlone()
    {
        var (part, neighbour) = (Place(0), Place(2));
        var (group, mesh) = (part.AttachedBuildingGroup!, part.GetInChildren<MeshRenderer>()!);
        // From 30 m away the group's batch stands in for the parts, so the part's own renderer is
        // off.
        LookDownAt(30, 0);
        Assert.False(mesh.Enabled);

        Manager.DestroyBuildingPart(neighbour);
        Host.Step(2);
        // One cube remains, so the batch must shrink to a metre; with both cubes it would be 3 m
        // long.
        Assert.Equal(Vector3.One, group.GetInChildren<StaticBatch>()!.Bounds.Size);

        Placer.ChangeBuildMode(BuildMode.EDIT);
        LookDownAt(0, 0);
        Placer.Confirm();
        // The part has just been lifted for editing. Batching now must not hide it, or the preview
        // would vanish from the player's hands.
        group.BatchBuildingGroup();
        Assert.Equal((StateType.PREVIEW, true), (part.m_State, mesh.Enabled));
    }

    [Fact]
    public void TheFirstAreaOfTheHighestPriorityRulesAndAFarOneComesBack()
    {
        BuildingArea Area(int priority, bool allows) =>
            Scene.Add(
                "Area",
                new BuildingArea
                {
                    m_Radius = 3,
                    m_Priority = priority,
                    m_CanPlacingAnyBuildingParts = allows,
                }
            );
        // Replaces the fixture's manager with one that has areas of interest switched on, removing
        // the old one first.
        Manager.SceneObject.DestroyNow();
        Scene.Add("Building", new BuildingManager { m_AreaOfInterestSettings = new() { m_AreaOfInterest = true } });
        // All three areas cover the origin. The closed one rules: it outranks the first and comes
        // before the third, which has the same priority.
        var (low, closed, _) = (Area(0, allows: true), Area(1, allows: false), Area(1, allows: true));
        var part = Assets.Get<Template<BuildingPart>>("box").Instantiate();
        part.TryGetBasicsCondition!.m_FreeBuild = true;

        LookDownAt(40, 0);
        Host.Run(1);
        // With the camera 40 m away the areas are inactive, so nothing forbids the part even
        // though it has not moved.
        Assert.False(low.SceneObject.IsActive);
        Assert.True(part.TryGetBasicsCondition.CheckPlacingCondition());

        LookDownAt(0, 0);
        Host.Run(1);
        Assert.False(part.TryGetBasicsCondition.CheckPlacingCondition());
        // A part listed by name passes in an area that otherwise allows none.
        closed.m_CanPlacingSpecificBuildingParts.Add(part);
        Assert.True(part.TryGetBasicsCondition.CheckPlacingCondition());
    }

    [Fact]
    public void AStackFallsToDebrisWhenItsFootIsPulledDown()
    {
        // Placed before Refit is set, so the foot needs no support and leaves no debris. That is
        // why three parts fall but only two fractures are found.
        var foot = Place(0);
        // Demands a part of type Block within a small box around the part's own origin, which the
        // cube below provides.
        var underneath = new BuildingPhysicsCondition.StabilityRay
        {
            m_Bounds = Bounds.Around(default, new(0.2f)),
            m_RequireType = ["Block"],
        };
        Refit = part =>
            part.SceneObject.With(
                new BuildingPhysicsCondition { m_Points = [underneath] },
                new InstantiateFracture { m_BuildingDebris = new("Debris", () => new("", new FractureData())) }
            );
        Place(0, 1);
        Place(0, 2);
        Host.Run(2);
        Assert.Equal(3, Manager.m_RegisteredBuildingParts.Count);

        Manager.DestroyBuildingPart(foot);
        Host.Run(3);
        Assert.Empty(Manager.m_RegisteredBuildingParts);
        Assert.Equal(2, Scene.FindAll<FractureData>().Count);
    }

    [Fact]
    public void KeysAlonePlaceAGlidingGhostOnTheGridOnceItHasArrived()
    {
        Refit = part =>
            part.m_PreviewSettings = new()
            {
                m_UseGridSnapping = true,
                m_SmoothMovement = true,
                m_MovementGridSize = 2,
            };
        Placer.SceneObject.Add(
            new StandaloneInputHandler
            {
                m_PlacingInputReference = InputBindings.Get("BuildMenu"),
                m_ValidateInputReference = InputBindings.Get("Build"),
                m_ResetModeAfterPlacing = true,
            }
        );
        var keys = new Driver(Host).Press(Key.B);
        // On a grid of 2 this point snaps to (4, -2).
        LookDownAt(4.7f, -1.2f);
        keys.Press(Key.F);
        // The ghost is still gliding, so the key is refused. Had it placed the part, the mode
        // would have been reset to NONE.
        Assert.Equal(BuildMode.PLACE, Placer.m_BuildMode);

        keys.Wait(2).Press(Key.F);
        Assert.Equal(BuildMode.NONE, Placer.m_BuildMode);
        Assert.True(
            Vector3.Distance(new(4, 0, -2), Assert.Single(Manager.m_RegisteredBuildingParts).Transform.Position) < 0.01f
        );
    }
}
