using static CinderHalt.Content.ClimbingWall;

namespace CinderHalt.Content;

/// <summary>The ladder and the pipe up the west end of the <see cref="ClimbingWall"/>, and the box that they lead to.</summary>
public static class WingLadders
{
    const float West = 270;

    /// <summary>How far the rungs and the pipe's axis are from the rock.</summary>
    const float StandOff = 0.12f;

    /// <summary>With the head this far above the top, the hands are where climbing off expects the edge.</summary>
    const float HeadAboveTop = 0.45f;

    /// <summary>The way down: whoever walks to this edge is lowered to it, and on letting go catches the ladder or pipe.</summary>
    public static readonly Handhold Rim = new("Wing rim", new(Wing.Min.X, 5.4f), new(Wing.Min.X, 1.6f), WingHeight)
    {
        Rim = 3.8f,
    };

    static Prop LadderModel => field ??= Prop.Make("Ladder", BuildLadder);
    static Prop PipeModel => field ??= Prop.Make("Pipe", BuildPipe);

    public static Spot BoxSpot => new(At(-5.5f, WingHeight, 4.6f), West);

    /// <summary>The foot of the ladder or the pipe, facing the climber.</summary>
    public static Spot FootOf(ClimbUpType type) =>
        new(At(Wing.Min.X - StandOff, 0, type == ClimbUpType.Ladder ? 2.4f : 4.6f), West);

    public static void AddTo(ValleyScene valley)
    {
        valley.Add(Climbable(LadderModel, ClimbUpType.Ladder));
        valley.Add(Climbable(PipeModel, ClimbUpType.Pipe));
        valley.Add(
            Prop.Make(Rim.Name, Rim.Draw)
                .Build()
                .At(Origin)
                .WithChildren(
                    Rim.Build(),
                    Waymarks.Hint("course.hint.ladder", new(Wing.Min.X - 2, 0.5f, 3.5f), new(1.5f, 1, 4)),
                    Waymarks.Hint(
                        "course.hint.down",
                        new(Wing.Min.X + 0.9f, WingHeight + 0.3f, 3.5f),
                        new(0.1f, 0.2f, 3.8f)
                    )
                )
        );
        valley.AddToMap(BoxSpot.Hold(Boxes.Loot(BoxModel.Crate, "WingLoot")), edition: 3);
    }

    static SceneObject Climbable(Prop model, ClimbUpType type)
    {
        var fixture = FootOf(type).Hold(model.Build()).OnLayer(Layers.Zone);
        var top = new SceneObject("Top Limit").At(0, WingHeight + HeadAboveTop, 0).Under(fixture);
        return fixture.With(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Up * WingHeight / 2,
                Size = new(0.6f, WingHeight, 0.1f),
            },
            new Ladder
            {
                climbDirection = fixture.Transform,
                bottomLimit = fixture.Transform,
                topLimit = top.Transform,
                canClimbOnTop = true,
                climbType = type,
            }
        );
    }

    static void BuildLadder(PropBuilder m)
    {
        const float HalfWidth = 0.3f;
        m.Paint(Palette.Yellow, glow: 0.25f)
            .MirrorX(() => m.Block(HalfWidth, -0.2f, 0, 0.06f, WingHeight + 0.2f, 0.08f));
        for (var y = LadderClips.RungSpacing; y < WingHeight; y += LadderClips.RungSpacing)
            m.Cylinder(new(-HalfWidth, y, 0), new(HalfWidth, y, 0), 0.026f, sides: 6);
        m.Paint(Palette.Iron);
        for (var y = 0.6f; y < WingHeight; y += 1.2f)
            m.MirrorX(() => m.Block(HalfWidth + 0.02f, y, -StandOff / 2, 0.07f, 0.1f, StandOff + 0.1f));
    }

    static void BuildPipe(PropBuilder m)
    {
        const float Radius = LadderClips.PipeRadius;
        const float Bend = WingHeight - 0.35f;
        m.Paint(Palette.Yellow, glow: 0.25f)
            .Tube(
                Radius,
                8,
                new(0, 0.12f, 0.2f),
                new(0, 0.3f, 0),
                new(0, 0.5f, 0),
                new(0, Bend - 0.2f, 0),
                new(0, Bend, 0),
                new(0, Bend + 0.12f, -0.2f)
            );
        m.Paint(Palette.Iron);
        for (var y = 0.6f; y < Bend; y += 1.2f)
            m.Cylinder(new(0, y, 0), new(0, y + 0.08f, 0), Radius + 0.02f)
                .Block(0, y, -StandOff / 2 - 0.02f, 0.3f, 0.08f, 0.1f);
        m.Paint(Palette.DarkRock).Block(0, -0.1f, 0.25f, 0.6f, 0.14f, 0.7f, bevel: 0.03f);
    }
}
