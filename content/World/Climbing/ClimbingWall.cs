using static CinderHalt.Content.Waymarks;

namespace CinderHalt.Content;

/// <summary>
/// The stack of rock that the quarrymen left standing, and the way to the chest on its top. The route starts at the
/// west end of the south face, crosses the fire pit and the tower to the gantry, goes up the pillar, and jumps back.
/// Points are metres east, up and north of the <see cref="Origin"/>.
/// </summary>
public static class ClimbingWall
{
    public const float WingHeight = 4.9f;
    public const float GantryHeight = 4;
    public const float SummitHeight = 8.2f;

    const int FireDamage = 25;

    public static readonly Bounds Wing = new(new(-10, 0, 1), new(0, WingHeight, 6));
    public static readonly Bounds Tower = new(new(0, 0, -2.5f), new(4, SummitHeight, 6));
    public static readonly Bounds Bench = new(new(4, 0, 0.2f), new(7.8f, GantryHeight, 6));
    public static readonly Bounds Pillar = new(new(7.8f, 0, 0.2f), new(11, 9.8f, 6));
    public static readonly Bounds Gantry = new(new(4, GantryHeight - 0.2f, -2.5f), new(8.2f, GantryHeight, 0.2f));
    public static readonly Bounds FirePit = new(new(-3.4f, 0, -2), new(-0.2f, 0.4f, 0.8f));

    // No hold is so high over the floor under it that letting go would hurt.
    public static readonly Handhold Start = new("Start", new(-9.4f, 1), new(-6.3f, 1), 2.8f) { CanLeapOff = true };
    public static readonly Handhold LowStep = new("Low step", new(-5.4f, 1), new(-4.6f, 1), 2.8f);
    public static readonly Handhold HighStep = new("High step", new(-5.4f, 1), new(-4.6f, 1), GantryHeight);
    public static readonly Handhold OverFire = new("Over the fire", new(-3.6f, 1), new(-0.12f, 1), GantryHeight);
    public static readonly Handhold TowerSide = new("Tower side", new(0, 0.88f), new(0, -2.61f), GantryHeight);
    public static readonly Handhold Traverse = new("Traverse", new(-0.11f, -2.5f), new(7.9f, -2.5f), GantryHeight)
    {
        Rim = 3.9f,
    };
    public static readonly Handhold PillarLow = new("Pillar low", new(7.8f, 3), new(7.8f, 2.2f), 6.9f);
    public static readonly Handhold PillarHigh = new("Pillar high", new(7.8f, 3), new(7.8f, 2.2f), SummitHeight);
    public static readonly Handhold Summit = new("Summit", new(4, 1.8f), new(4, 3.4f), SummitHeight) { Rim = 1.6f };

    public static readonly IReadOnlyList<Handhold> Holds =
    [
        Start,
        LowStep,
        HighStep,
        OverFire,
        TowerSide,
        Traverse,
        PillarLow,
        PillarHigh,
        Summit,
    ];

    public static Vector3 Origin => Valley.ClimbingPlot.At(0, 0);
    public static Spot ChestSpot => new(At(2, SummitHeight, -1.2f), Yaw: 0);

    public static Vector3 At(float east, float up, float north) => Origin + new Vector3(east, up, north);

    public static void AddTo(ValleyScene valley)
    {
        var wall = valley.Add(ClimbingWallModel.Prop.Build().At(Origin));
        wall.WithChildren(Holds.Select(hold => hold.Build()));
        wall.WithChildren(
            Zone("Fire pit", FirePit, new DamageTrigger { DamagePoints = FireDamage }),
            Hint("climb.hint.grab", new(-7.8f, 0.5f, -1), new(3.4f, 1, 3.6f)),
            Hint("climb.hint.hop", new(-6.7f, 1.5f, 0.5f), new(0.4f)),
            Hint("climb.hint.up", new(6.4f, 2.7f, -3), new(2.6f, 0.4f, 0.4f)),
            Hint("climb.hint.back", new(7.3f, 6.9f, 2.6f), new(0.4f))
        );
        valley.AddToMap(ChestSpot.Hold(Boxes.Loot(BoxModel.Chest, "SummitLoot")), edition: 2);
    }
}
