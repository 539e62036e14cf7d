/*
 * Builds the prop of the rock stack: its drawn mesh together with the solid boxes that stop and
 * carry the player. Bounds, heights and holds come from ClimbingWall, whose AddTo places the prop
 * at its Origin, so coordinates here are metres from there. Build hands one builder through a
 * method for each kind of thing, and paint set on it stays in force until the next Paint. Grab
 * points, damage and hints are added by AddTo, not here. Arrows, railing corners and loose rocks
 * are plain numbers, so moving a mass or a hold means moving them too.
 */
using static CinderHalt.Content.ClimbingWall;
using static CinderHalt.Content.Waymarks;

namespace CinderHalt.Content;

/// <summary>The looks and the bulk of the <see cref="ClimbingWall"/>.</summary>
static class ClimbingWallModel
{
    /// <summary>
    /// Used for both the solid and the drawn rails, so that what is seen is also what stops the
    /// player.
    /// </summary>
    const float RailHeight = 1.05f;

    /// <summary>Harder and greyer than the benches behind, which is why it was left, and what the yellow shows up on.</summary>
    static readonly Color[] strata =
    [
        Color.Lerp(Palette.DarkRock, Palette.Sandstone, 0.15f),
        Color.Lerp(Palette.Rock, Palette.Sandstone, 0.12f),
        Color.Lerp(Palette.DarkRock, Palette.Sandstone, 0.25f),
        Color.Lerp(Palette.Rock, Palette.Sandstone, 0.3f),
    ];

    /// <summary>The heights at which one bed of rock gives way to the next.</summary>
    static readonly float[] partings = [-0.4f, 1.1f, 2.3f, 3.3f, 4.9f, 5.9f, 7.3f, 8.7f, 12];

    public static Prop Prop => field ??= Prop.Make("Climbing wall", Build);

    static void Build(PropBuilder m)
    {
        // Gantry and FirePit are left out because they are not rock: Staging and Embers shape them
        // from their own bounds.
        foreach (var mass in (Bounds[])[Wing, Tower, Bench, Pillar])
            Rock(m, mass);
        // Draws the batten only. The ledge that can be grabbed comes from Handhold.Build.
        foreach (var hold in Holds)
            hold.Draw(m);
        Staging(m);
        Railings(m);
        Arrows(m);
        Embers(m);
        Flag(m, new(0.6f, SummitHeight, -1.9f));
        Overgrowth(m);
    }

    /// <summary>
    /// Expects a mass whose Min.Y is 0, since its size.Y serves as the height of its top.
    /// </summary>
    static void Rock(PropBuilder m, Bounds mass)
    {
        var (middle, size) = (mass.Center, mass.Size);
        // Starts a metre under the ground and is a metre taller, so the top still lies at size.Y.
        // This plain box is what the player meets, however rough the blocks look.
        m.Solid(middle.X, -1, middle.Z, size.X, size.Y + 1, size.Z, Surfaces.Ground);
        // A dark core, 0.13 m inside each face and 0.03 m below the top, fills the view through
        // the cracks between blocks.
        m.Paint(strata[0])
            .Block(middle.X, -0.4f, middle.Z, size.X - 0.26f, size.Y + 0.37f, size.Z - 0.26f, bevel: 0.02f);

        // Beds are cut off at the top of the mass. The wing, 4.9 high, gets four, the last from
        // 3.3 to 4.9; the tower, 8.2 high, gets seven, the last from 7.3 to 8.2. The last parting
        // must not be lower than the highest mass, or the index runs past the array.
        for (var bed = 0; partings[bed] < size.Y; bed++)
        {
            var (bottom, top) = (partings[bed], MathF.Min(partings[bed + 1], size.Y));
            foreach (var (west, east) in Joints(m, mass.Min.X, mass.Max.X))
            foreach (var (south, north) in Joints(m, mass.Min.Z, mass.Max.Z))
                Hewn(
                    m.Paint(strata[bed % strata.Length].Shade(m.Range(0.92f, 1.08f)), 0.05f),
                    new(new(west, bottom, south), new(east, top, north))
                );
        }
    }

    /// <summary>A rough block that keeps close enough to its bounds for hands and feet to meet it.</summary>
    static void Hewn(MeshBuilder m, Bounds block)
    {
        var (min, max, size) = (block.Min.Y, block.Max.Y, block.Size);
        // Roughness scales only the vertical jitter. At 0 a level stays flat, which keeps the top
        // of the block even with the solid floor.
        Vector3[] Level(float y, float inset, float roughness) =>
            [
                .. MeshBuilder
                    .Rectangle(block.Center with { Y = y }, size.X - inset, size.Z - inset, m.Range(0.1f, 0.3f))
                    .Select(corner => corner + m.Jitter(0.05f) * new Vector3(1, roughness, 1)),
            ];

        // Levels must rise in order. The lowest dips 0.05 under its bed to hide the seam, and the
        // second, at 25 to 45 percent of the height, is the widest.
        m.Loft(
            Level(min - 0.05f, inset: 0.16f, roughness: 0),
            Level(min + size.Y * m.Range(0.25f, 0.45f), inset: 0, roughness: 2.5f),
            Level(max - size.Y * 0.16f, inset: 0.04f, roughness: 1.5f),
            Level(max, inset: 0.16f, roughness: 0)
        );
    }

    /// <summary>Cracks a length into uneven pieces.</summary>
    static IEnumerable<(float From, float To)> Joints(MeshBuilder m, float from, float to)
    {
        for (float next; from < to; from = next)
        {
            next = from + m.Range(1.5f, 3.8f);
            // A rest shorter than 1.2 m joins the piece before it. From 0 to 4, a first draw of 3
            // gives the single piece 0 to 4, while a draw of 2 gives 0 to 2 and 2 to 4.
            next = next > to - 1.2f ? to : next;
            yield return (from, next);
        }
    }

    /// <summary>The gantry: planks on two beams, with nothing under its front for the feet.</summary>
    static void Staging(PropBuilder m)
    {
        const int Planks = 12;
        var (min, max, middle, size) = (Gantry.Min, Gantry.Max, Gantry.Center, Gantry.Size);
        m.Solid(middle.X, min.Y, middle.Z, size.X, size.Y, size.Z, Surfaces.Wood).Paint(Palette.Timber, 0.08f);
        // Each plank has 4.2 / 12 = 0.35 m and is drawn 0.02 narrower for a gap, with its top
        // flush with the solid.
        for (var i = 0; i < Planks; i++)
            m.Block(
                min.X + size.X * (i + 0.5f) / Planks,
                max.Y - 0.07f,
                middle.Z,
                size.X / Planks - 0.02f,
                0.07f,
                size.Z
            );

        m.Paint(Palette.DarkTimber);
        foreach (var z in (float[])[min.Z + 0.12f, max.Z - 0.12f])
            m.Block(middle.X, max.Y - 0.29f, z, size.X, 0.22f, 0.2f);
        // The post stands just beyond the east end and is solid, unlike the two braces that tie it
        // back towards the pillar.
        var foot = new Vector3(max.X + 0.1f, -0.2f, min.Z + 0.12f);
        m.SolidBeam(foot, foot with { Y = max.Y }, 0.22f, 0.22f, Surfaces.Wood);
        m.Beam(foot with { Y = max.Y - 0.2f }, new(foot.X, max.Y - 0.2f, max.Z), 0.2f);
        m.Beam(foot with { Y = 2.2f }, new(foot.X, max.Y - 0.25f, max.Z - 0.9f), 0.14f);
    }

    /// <summary>Every edge with a hurtful fall has one, but where a ledge, the ladder or the pipe leads down.</summary>
    static void Railings(PropBuilder m)
    {
        // Runs round the summit from one side of the Summit hold to the other, leaving 1.7 to 3.5
        // open for climbing up.
        Railing(
            m,
            SummitHeight,
            (3.85f, 1.7f),
            (3.85f, -2.35f),
            (0.15f, -2.35f),
            (0.15f, 5.85f),
            (3.85f, 5.85f),
            (3.85f, 3.5f)
        );
        // Between these two calls the west edge stays open from 1.6 to 5.4, the stretch of
        // WingLadders.Rim.
        Railing(m, WingHeight, (-9.85f, 1.6f), (-9.85f, 1.5f), (-0.05f, 1.5f));
        Railing(m, WingHeight, (-9.85f, 5.4f), (-9.85f, 5.85f), (-0.05f, 5.85f));
        Railing(m, GantryHeight, (4.05f, 5.85f), (7.75f, 5.85f));
        Railing(m, GantryHeight, (8.1f, -2.38f), (8.1f, 0.15f));
    }

    /// <summary>
    /// Joins each corner to the next without closing the loop. Neighbouring corners must differ, as
    /// a length of zero would give no bays to divide by.
    /// </summary>
    static void Railing(PropBuilder m, float floor, params (float X, float Z)[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var (start, way) = (new Vector3(from.X, floor, from.Z), new Vector3(to.X - from.X, 0, to.Z - from.Z));
            // Rounding up keeps bays within 1.7 m: a length of 3.7 gives three bays and four
            // posts.
            var (length, bays) = (way.Length(), (int)MathF.Ceiling(way.Length() / 1.7f));
            // Turns local z along the railing. The frame ends with each pass, so the stretches do
            // not build on one another.
            using var _ = m.At(start, way.Yaw);
            m.Solid(0, 0, length / 2, 0.1f, RailHeight, length, Surfaces.Wood).Paint(Palette.DarkTimber);
            for (var post = 0; post <= bays; post++)
                m.Block(0, -0.05f, length * post / bays, 0.11f, RailHeight + 0.12f, 0.11f);
            m.Paint(Palette.Timber, 0.06f);
            foreach (var height in (float[])[RailHeight / 2, RailHeight - 0.05f])
                m.Block(0, height - 0.04f, length / 2, 0.05f, 0.09f, length);
        }
    }

    /// <summary>Whitewash that shows the way from hold to hold.</summary>
    static void Arrows(MeshBuilder m)
    {
        // Headings of the faces that the arrows lie on. Seen from in front, pointing 90 is to the
        // right: east on a south face, south on a west face.
        const float South = 180;
        const float West = 270;
        Arrow(m, new(-8.4f, 1.7f, 1), South, pointing: 0);
        Arrow(m, new(-5.85f, 2.72f, 1), South, pointing: 90);
        Arrow(m, new(-5, 3.25f, 1), South, pointing: 0);
        Arrow(m, new(-4.1f, 3.92f, 1), South, pointing: 90);
        Arrow(m, new(0, 4.45f, -1), West, pointing: 90);
        Arrow(m, new(2, 4.45f, -2.5f), South, pointing: 90);
        Arrow(m, new(7.8f, 5.5f, 2.6f), West, pointing: 0);
        Arrow(m, new(7.8f, 7.45f, 2.6f), West, pointing: 0);
    }

    /// <summary>A coal seam that has caught fire, behind a kerb in warning colours.</summary>
    static void Embers(PropBuilder m)
    {
        var (middle, size) = (FirePit.Center, FirePit.Size);
        // Scales the scatter by the size of the pit, so that the coals follow its shape.
        Vector3 Somewhere(float share) => middle.Flat + m.Jitter(0.5f).Flat * size * share;

        m.Paint(Color.Hex(0xFF6A1E), 0.1f, glow: 1).Block(middle.X, 0, middle.Z, size.X, 0.05f, size.Z);
        for (var i = 0; i < 80; i++)
            (i % 5 == 0 ? m.Paint(Palette.Ember, 0.15f, glow: 0.9f) : m.Paint(Palette.Coal.Shade(1.3f), 0.15f)).Blob(
                Somewhere(0.92f),
                new Vector3(0.24f, 0.17f, 0.24f) * m.Range(0.6f, 1.2f)
            );
        m.Attach(middle.X - 0.7f, 0.1f, middle.Z - 0.4f, () => Fires.Flames(0.9f, lightRange: 9));
        m.Attach(middle.X + 0.8f, 0.1f, middle.Z + 0.3f, () => Fires.Flames(0.7f, lightRange: 4));

        const int Stones = 7;
        // The kerb has only a south and a west row, as the wing and the tower close the other
        // sides. The rows start with opposite colours and run up to the rock.
        for (var i = 0; i < Stones; i++)
        {
            var share = (i + 0.5f) / Stones;
            m.Paint(i % 2 == 0 ? Palette.Red : Palette.Cream)
                .Block(
                    FirePit.Min.X - 0.3f + (size.X + 0.5f) * share,
                    0,
                    FirePit.Min.Z - 0.15f,
                    (size.X + 0.5f) / Stones,
                    0.2f,
                    0.3f,
                    0.04f
                )
                .Paint(i % 2 == 0 ? Palette.Cream : Palette.Red)
                .Block(
                    FirePit.Min.X - 0.15f,
                    0,
                    FirePit.Min.Z + (size.Z + 0.2f) * share,
                    0.3f,
                    0.2f,
                    (size.Z + 0.2f) / Stones,
                    0.04f
                );
        }
    }

    static void Flag(PropBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Paint(Palette.Cream).Cylinder(Vector3.Zero, Vector3.Up * 3.6f, 0.05f, sides: 6);
        m.Paint(Palette.Yellow, glow: 0.25f)
            .Sheet(new(0, 3.5f, 0), new(-0.9f, 3.3f, -0.15f), new(-0.9f, 2.8f, -0.15f), new(0, 2.6f, 0));
        // Shares two corners with the sheet before it, so the cloth goes on without a gap and
        // narrows to a point.
        m.Sheet(new(-0.9f, 3.3f, -0.15f), new(-1.9f, 2.95f, 0.15f), new(-0.9f, 2.8f, -0.15f));
        using (m.At(0, 3.6f, 0, scale: 1.2f))
            YardModels.Lantern(m, range: 10);
    }

    static void Overgrowth(PropBuilder m)
    {
        // What grows on the pillar is placed from this point and follows its bounds; the rocks at
        // the foot do not.
        var cap = Pillar.Center with { Y = Pillar.Max.Y };
        m.Paint(Palette.Rock, 0.07f).Dust(Palette.Moss, 0.6f);
        m.Blob(cap + new Vector3(0, 0, 1.2f), new(1.55f, 1, 1.7f))
            .Blob(cap + new Vector3(0, 0, -1.4f), new(1.5f, 0.55f, 1.4f));
        m.Put(TreeModels.OldPines[0], cap.X + 0.2f, cap.Y + 0.4f, cap.Z + 0.6f, scale: 0.42f);
        m.Put(PlantModels.Bush, cap.X - 0.4f, cap.Y + 0.2f, cap.Z - 2, scale: 0.8f);
        m.Put(PlantModels.Bush, -1.2f, WingHeight, 4.9f, scale: 0.7f);

        m.Put(RockModels.Crags[0], 12.2f, 0, 3.4f, yaw: 80).Put(RockModels.Crags[1], 10.4f, -0.3f, -0.2f, scale: 0.6f);
        m.Put(RockModels.Stones, -10.2f, 0, 0.5f).Put(RockModels.Stones, 2.4f, 0, -2.9f, yaw: 160);
        m.Put(RockModels.Stones, -4.9f, 0, 0.6f, yaw: 200);
    }
}
