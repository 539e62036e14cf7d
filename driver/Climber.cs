using CinderHalt.Content;

namespace CinderHalt;

/// <summary>Climbs the quarry's wall move by move, steering by keys or by the joystick.</summary>
public sealed class Climber(Driver driver, bool joystick = false)
{
    public static readonly Vector2 Left = -Vector2.UnitX;
    public static readonly Vector2 Right = Vector2.UnitX;
    public static readonly Vector2 Forward = Vector2.UnitY;
    public static readonly Vector2 Back = -Vector2.UnitY;

    /// <summary>The share of the joystick's width at which it is fully deflected, short of the run lock.</summary>
    const float StickThrow = 0.4f;

    /// <summary>Called after each frame of a move, for those who watch.</summary>
    public Action? Watch { get; set; }

    public ClimbAbility Ability => driver.Player.mover.Require<ClimbAbility>();

    /// <summary>Where the feet are, from the wall's origin.</summary>
    public Vector3 Feet => driver.Position - ClimbingWall.Origin;

    /// <summary>What the player hangs from, unless in the middle of a move.</summary>
    public Handhold? Hold =>
        Ability.IsHanging
            ? ClimbingWall.Holds.FirstOrDefault(hold => hold.Name == Ability.CurrentCollider?.SceneObject.Name)
            : null;

    public bool IsStanding => driver.Player.mover.Require<AbilityScheduler>().CurrentAbility is Locomotion;

    /// <summary>From the quarry's floor, hop by hop, to the ledge over the fire.</summary>
    public Climber ToTheFire() =>
        Grab(ClimbingWall.Start)
            .Shimmy(Right, () => Feet.X > ClimbingWall.Start.Right.X - 0.5f)
            .Hop(Right, ClimbingWall.LowStep)
            .Hop(Forward, ClimbingWall.HighStep)
            .Hop(Right, ClimbingWall.OverFire);

    /// <summary>From the quarry's floor, over the fire and round the tower, onto the gantry.</summary>
    public Climber ToTheGantry() =>
        ToTheFire()
            .Shimmy(Right, () => Hold == ClimbingWall.TowerSide)
            .Shimmy(Right, () => Hold == ClimbingWall.Traverse)
            .Shimmy(Right, () => Feet.X > ClimbingWall.Gantry.Center.X)
            .ClimbUp();

    /// <summary>From the gantry up the pillar, and back across to the tower's top.</summary>
    public Climber ToTheSummit() =>
        Grab(ClimbingWall.PillarLow).Hop(Forward, ClimbingWall.PillarHigh).Hop(Back, ClimbingWall.Summit).ClimbUp();

    /// <summary>From the summit to the quarry's floor, by the two striped edges.</summary>
    public Climber ToTheFloor() => DropTo(ClimbingWall.Summit).LetGo().DropTo(ClimbingWall.Traverse).LetGo();

    /// <summary>Walks up to the wall under a hold, and jumps for it.</summary>
    public Climber Grab(Handhold hold)
    {
        var (middle, outwards) = Locate(hold);
        driver.WalkTo((middle + outwards * 1.5f) with { Y = driver.Position.Y }, within: 0.15f).Face(middle);
        Push(Forward).Pass(0.8f).Push(default);
        return Jump().Until(() => Hold == hold).Pass(0.3f);
    }

    /// <summary>Walks to the edge above a hold, and is lowered to it.</summary>
    public Climber DropTo(Handhold hold)
    {
        var (middle, outwards) = Locate(hold);
        var edge =
            middle
            + (hold.Right - hold.Left).AtHeight(0) * (1 - hold.Rim / Vector2.Distance(hold.Left, hold.Right)) / 2;
        driver.WalkTo(edge - outwards * 1.6f, within: 0.2f).Face(edge);
        return Push(Forward).Until(() => Hold == hold).Pass(0.3f).Push(default);
    }

    public Climber Shimmy(Vector2 way, Func<bool> until) => Push(way).Until(until, 15).Push(default).Pass(0.3f);

    /// <summary>Presses jump with a direction held, which is let go of as soon as the move has begun.</summary>
    public Climber Jump(Vector2 way) => Push(way).Jump().Push(default);

    public Climber Hop(Vector2 way, Handhold to) => Jump(way).Until(() => Hold == to).Pass(0.4f);

    public Climber ClimbUp() => Jump().Until(() => IsStanding).Pass(0.3f);

    public Climber Drop() => Tap(Key.X);

    public Climber LetGo() => Drop().Until(() => IsStanding).Pass(0.3f);

    public Climber Pass(float seconds)
    {
        var end = Time.Now + seconds;
        return Until(() => Time.Now >= end, seconds + 1);
    }

    public Climber Until(Func<bool> condition, float seconds = 4)
    {
        for (var end = Time.Now + seconds; !condition(); Step())
            if (Time.Now > end)
                throw new TimeoutException($"The climber is held up at {Feet}, holding {Hold?.Name ?? "nothing"}");
        return this;
    }

    /// <summary>Holds the stick in a direction, or with none lets it go. Keys give the nearest of their eight.</summary>
    public Climber Push(Vector2 way)
    {
        if (joystick)
            PushJoystick(way);
        else
            foreach (var (key, along) in new[] { (Key.W, way.Y), (Key.S, -way.Y), (Key.D, way.X), (Key.A, -way.X) })
                SetKey(key, along > 0.38f);
        return Step().Step();
    }

    static (Vector3 Middle, Vector3 Outwards) Locate(Handhold hold)
    {
        var ledge = Scene.FindAll<Ledge>().Single(each => each.SceneObject.Name == hold.Name).Transform;
        return (ledge.Position, ledge.Forward);
    }

    Climber Jump() => Tap(Key.Space);

    Climber Tap(Key key)
    {
        SetKey(key, true);
        Step().SetKey(key, false);
        return Step();
    }

    void PushJoystick(Vector2 way)
    {
        var pad = Scene.Find<UIVirtualJoystick>()!.containerRect.ScreenBounds;
        if (way != default)
            driver.MovePointer(pad.Center + way * pad.Size * StickThrow);
        SetKey(Key.LeftButton, way != default);
    }

    void SetKey(Key key, bool down)
    {
        if (down && !Input.IsHeld(key))
            driver.Host.Input.Press(key);
        else if (!down && Input.IsHeld(key))
            driver.Host.Input.Release(key);
    }

    Climber Step()
    {
        driver.Step();
        Watch?.Invoke();
        return this;
    }
}
