using CinderHalt.Content;

namespace CinderHalt;

/// <summary>Takes the depot's course and the quarry's ladders move by move, steering by keys or by the joystick.</summary>
public sealed class CourseRunner(Driver driver, bool joystick = false)
{
    const float Settling = 0.4f;

    /// <summary>Holds the stick, lets time pass, and can be watched frame by frame.</summary>
    public Climber Stick { get; } = new(driver, joystick);

    /// <summary>Where the feet are, from the course's origin.</summary>
    public Vector3 Feet => driver.Position - DepotCourse.Origin;
    public AbstractAbility? Ability => driver.Player.mover.Require<AbilityScheduler>().CurrentAbility;
    public Transform Crate => Scene.Find<DraggableObject>()!.Transform;

    /// <summary>Walks east into the next low obstacle of the goods pound, and stops when the vault is over.</summary>
    public CourseRunner Vault() => Head(Vector3.Right).Hold(Climber.Forward, () => Ability is Vault).Finish();

    /// <summary>From before the pound's barrier to its box.</summary>
    public CourseRunner ThroughThePound() => Vault().Vault().UnderThePipes().UnderTheVan();

    public CourseRunner UnderThePipes()
    {
        Hold(Climber.Forward, () => Feet.X > GoodsPound.Pipes - 1.2f);
        driver.Hold(Key.C);
        Hold(Climber.Forward, () => Feet.X > GoodsPound.Pipes + 1);
        driver.Release(Key.C);
        return Finish();
    }

    public CourseRunner UnderTheVan()
    {
        driver.Press(Key.Z);
        Hold(Climber.Forward, () => Feet.X > GoodsPound.Van + 2);
        driver.Press(Key.Z);
        return Finish();
    }

    /// <summary>Walks up to what is ahead, and jumps at it.</summary>
    public CourseRunner ShortClimb(Vector3 way)
    {
        Head(way).Stick.Push(Climber.Forward).Pass(0.8f).Push(default);
        return Jump().Hold(default, () => Ability is ShortClimb).Finish();
    }

    /// <summary>From the dock to the staging, or back, jumping so far before the edge.</summary>
    public CourseRunner WallRun(bool eastwards, float early = 0.5f)
    {
        var (edge, sign) = eastwards ? (CoalStage.Dock.Max.X, 1) : (CoalStage.Staging.Min.X, -1);
        driver.WalkTo(DepotCourse.At(edge - sign * 3, Feet.Y, CoalStage.Face + 0.7f), within: 0.2f);
        Head(Vector3.Right * sign).Stick.Push(Climber.Forward).Until(() => (edge - Feet.X) * sign < early);
        return Jump().Hold(Climber.Forward, () => Ability is WallRun).Finish();
    }

    /// <summary>Walks to the side of the crate that looks one way, and takes hold.</summary>
    public CourseRunner GrabCrate(Vector3 side)
    {
        driver.WalkTo(Crate.Position + side * 1.5f, within: 0.2f).Face(Crate.Position).Press(Key.G);
        Hold(default, () => Ability is PushAbility).Stick.Pass(Settling);
        return Head(-side);
    }

    public CourseRunner ReleaseCrate()
    {
        driver.Press(Key.G);
        return Finish();
    }

    /// <summary>Pushes the crate into its bay, and climbs over it onto the store's roof.</summary>
    public CourseRunner OntoTheStore() =>
        GrabCrate(Vector3.Forward)
            .Hold(Climber.Forward, () => Crate.Position.Z < DepotCourse.Origin.Z + OilStore.Bay.Z)
            .ReleaseCrate()
            .ShortClimb(Vector3.Back)
            .ShortClimb(Vector3.Back);

    /// <summary>Walks to the foot of the quarry's ladder or pipe, and jumps onto it.</summary>
    public CourseRunner Mount(ClimbUpType type)
    {
        var foot = WingLadders.FootOf(type).Position;
        driver.WalkTo(foot + Vector3.Left, within: 0.2f);
        Head(Vector3.Right).Stick.Push(Climber.Forward).Pass(0.3f).Push(default);
        Jump().Hold(default, () => Ability is ClimbLadderAbility).Stick.Pass(Settling);
        return this;
    }

    /// <summary>Climbs up or down until the player stands again.</summary>
    public CourseRunner ClimbOff(Vector2 way) => Hold(way, () => Ability is not ClimbLadderAbility).Finish();

    /// <summary>From the wing's top over its rim, onto the ladder or the pipe.</summary>
    public CourseRunner MountFromAbove()
    {
        Head(Vector3.Left).Hold(Climber.Forward, () => Stick.Ability.IsHanging).Stick.Pass(Settling).Drop();
        return Hold(default, () => Ability is ClimbLadderAbility).Head(Vector3.Right);
    }

    /// <summary>Holds the stick until something is so, and lets it go.</summary>
    public CourseRunner Hold(Vector2 way, Func<bool> until)
    {
        Stick.Push(way).Until(until, seconds: 8).Push(default);
        return this;
    }

    CourseRunner Head(Vector3 way)
    {
        driver.Face(driver.Position + way * 100);
        return this;
    }

    CourseRunner Jump()
    {
        driver.Press(Key.Space);
        return this;
    }

    CourseRunner Finish()
    {
        Stick.Until(() => Stick.IsStanding).Pass(Settling);
        return this;
    }
}
