/*
 * Builds the plain and the padlocked door leaf. Both properties make their prop on first use and
 * hand out that same instance afterwards. Both get their boards, straps, handle and solid box from
 * Leaf, and the padlocked one then lays its chains and lock over them.
 */
namespace CinderHalt.Content;

/// <summary>Door leaves that reach from their hinge at the origin along +x, with the outside towards +z.</summary>
public static class DoorModels
{
    const float Width = Opening.DoorWidth - 0.04f;
    const float Height = Opening.DoorHeight - 0.02f;
    const float Thickness = 0.07f;

    public static Prop Plain => field ??= Prop.Make("Door leaf", m => Leaf(m, Palette.Timber));

    /// <summary>Chained and padlocked, so that nobody goes looking for a key to the handle.</summary>
    public static Prop Padlocked =>
        field ??= Prop.Make(
            "Door leaf",
            m =>
            {
                Leaf(m, Palette.DarkTimber);
                // Moves the origin to the middle of the leaf and just in front of it until the
                // lambda ends, so that mirroring in x crosses the chains there. Leaf has to run
                // before this, because it measures from the hinge.
                using var _ = m.At(Width / 2, 1.35f, 0.08f);
                m.Paint(Palette.Steel)
                    .MirrorX(() => m.Beam(new(-Width / 2, -0.45f, 0), new(Width / 2, 0.45f, 0), 0.05f, 0.06f));
                using (m.At(0, -0.06f, 0.05f, pitch: 90))
                    m.Hoop(0.06f, 0.095f, 0.03f, sides: 10);
                m.Paint(Palette.Brass, glow: 0.2f).Block(0, -0.32f, 0.05f, 0.27f, 0.23f, 0.08f, bevel: 0.025f);
                m.Paint(Palette.Coal).Block(0, -0.26f, 0.08f, 0.035f, 0.1f, 0.03f);
            }
        );

    static void Leaf(PropBuilder m, Color boards)
    {
        const int Boards = 5;
        for (var i = 0; i < Boards; i++)
            m.Paint(boards.Shade(i % 2 == 0 ? 1 : 0.88f))
                .Block((i + 0.5f) * Width / Boards, 0, 0, Width / Boards, Height, Thickness);
        m.Paint(Palette.Iron);
        // Centred at 0.45 and 0.9 long, the straps start right at the hinge; the extra 0.03 brings
        // them 0.015 out of both faces.
        foreach (var y in (float[])[0.4f, Height - 0.5f])
            m.Block(0.45f, y, 0, 0.9f, 0.1f, Thickness + 0.03f);
        m.Paint(Palette.Brass).MirrorZ(() => m.Ball(new(Width - 0.16f, 1.1f, 0.08f), 0.055f, detail: 0));
        m.Solid(Width / 2, 0, 0, Width, Height, Thickness, Surfaces.Wood);
    }
}
