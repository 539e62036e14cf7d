/*
 * Builds one small scene by hand and lights it in two ways, so that changes to the renderer can be
 * judged on the same objects. Day starts the lawn with the camp, and Night runs Day and then
 * recolours the lighting it finds. Sky runs both in turn and moves the camera after each, which
 * replaces the view they chose.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>A small camp that shows every effect of the renderer, by day and by night.</summary>
static class LightShots
{
    [Shot("effects-day")]
    static void Day(Stage stage)
    {
        stage.StartOnLawn(Camp()).Wait(4);
        stage.Look(from: new(1, 2.6f, -8), at: new(0, 1.8f, 0), fieldOfView: 55);
    }

    [Shot("effects-night")]
    static void Night(Stage stage)
    {
        // Day must run first: it starts the scene whose lighting is recoloured below, and that
        // scene needs both a sun and a sky.
        Day(stage);
        var lighting = Lighting.Current;
        (lighting.Sun!.Color, lighting.FogColor, lighting.Sky!.Color) = (
            Color.Hex(0x5A6FA8),
            Color.Hex(0x26355A),
            Color.Hex(0x1B2540)
        );
    }

    [Shot("effects-sky")]
    static void Sky(Stage stage)
    {
        foreach (var time in new[] { Day, Night })
        {
            time(stage);
            stage.Look(from: new(12, 2, 4), at: new(0, 5, -2), fieldOfView: 65);
            stage.AddFrame(960, 540);
        }
    }

    /// <summary>
    /// An iterator, so the objects are made when the lawn enumerates them, and each call makes new
    /// ones. Day and Night can therefore both run within one sheet without sharing scene objects.
    /// </summary>
    static IEnumerable<SceneObject> Camp()
    {
        // The centre is at half the box's height, so the crate stands on y = 0.
        var crate = new MeshBuilder().Paint(Palette.Timber).Box(new(0, 0.5f, 0), Vector3.One, bevel: 0.06f).Build();
        var ghost = new Material { Translucent = true, Color = new(0.4f, 1, 0.5f, 0.5f) };
        var pond = new MeshBuilder()
            .Paint(Palette.Water with { A = 0.85f }, 0)
            .Cylinder(default, new(0, 0.03f, 0), 4, 14)
            .Build();
        var tree = new MeshBuilder().Paint(Palette.Earth).Cylinder(default, new(0, 2, 0), 0.22f).Paint(Palette.Pine);
        // Three cones that narrow as they rise: 1.4 to 3.8, 2.6 to 4.9 and 3.8 to 6 in height,
        // with radii 1.8, 1.35 and 0.9. Each starts below the tip of the one before, which leaves
        // no gap in the crown.
        for (var tier = 0; tier < 3; tier++)
            tree.Cone(new(0, 1.4f + tier * 1.2f, 0), new(0, 3.8f + tier * 1.1f, 0), 1.8f - tier * 0.45f);
        var pine = tree.Build();

        yield return new SceneObject(
            "Crate",
            new MeshRenderer(crate),
            new Outline { Color = Color.Hex(0xFFEB04), Width = 4.5f }
        )
            .At(-2.5f, 0, -1)
            .Turned(25);
        yield return new SceneObject("Ghost", new MeshRenderer(crate, ghost)).At(-4.2f, 0, -1.5f);
        yield return new SceneObject("Pond", new MeshRenderer(pond, Material.Water)).At(6, 0, 0);
        yield return new SceneObject(
            "Marked",
            new MeshRenderer(pine),
            new Outline
            {
                Color = Color.Green,
                Width = 10,
                Mode = OutlineMode.Visible,
            }
        ).At(-5, 0, 4);
        // A spiral: each pine is 137 degrees further round and 2 further out, from 13 to 59. 137
        // and 360 share no factor, so no two of the 24 stand in the same direction.
        for (var i = 0; i < 24; i++)
            yield return new SceneObject("Pine", new MeshRenderer(pine, Material.Foliage)).At(
                Rotation.Euler(0, i * 137, 0) * new Vector3(0, 0, 13 + i * 2)
            );
        yield return Fire().At(0, 0.1f, -1);
    }

    /// <summary>
    /// Two emitters share the spot. The first glows and is dense but brief, with about 26 * 0.8 =
    /// 21 particles alive; the second is sparse and slow, about 17 alive, and fades to an alpha of
    /// 0. The light is a child 0.7 up, so it moves with the fire.
    /// </summary>
    static SceneObject Fire() =>
        new SceneObject(
            "Fire",
            new ParticleEmitter
            {
                Glows = true,
                Rate = 26,
                Lifetime = 0.8f,
                Velocity = new(0, 1.1f, 0),
                Radius = 0.2f,
                StartSize = 0.5f,
                StartColor = Color.Hex(0xFFD86A),
                EndColor = Color.Hex(0xE8501C),
            },
            new ParticleEmitter
            {
                Rate = 5,
                Lifetime = 3.5f,
                Velocity = new(0.2f, 1.1f, 0),
                Scatter = 0.15f,
                EndSize = 1,
                StartColor = Palette.Rock with { A = 0.6f },
                EndColor = Color.White with { A = 0 },
            }
        ).WithChildren(new SceneObject("Glow", new PointLight { Flicker = 0.2f, Halo = 1.5f }).At(0, 0.7f, 0));
}
