/*
 * Builds a fenced lane with four obstacles in a row, closed at its east end, where the box stands.
 * The railings, the steam pipes and the van are modelled as one enclosure, while the barrier and
 * the sleepers are props of their own because they go on other layers. All of it is laid out with
 * z = 0 on the middle of the lane, and Build then moves the whole north by Lane. The colliders are
 * simple boxes placed apart from the drawn shapes, so a change to one of them usually needs a
 * change to the other. The box is not built here: DepotCourse puts it at BoxSpot.
 */
using static CinderHalt.Content.Waymarks;

namespace CinderHalt.Content;

/// <summary>
/// A railed lane that runs east to a box: over a barrier, onto a stack of sleepers, under steam pipes, and flat under a van.
/// </summary>
public static class GoodsPound
{
    /// <summary>How far north the middle of the lane is.</summary>
    public const float Lane = 4;

    // How far east each obstacle's middle is.
    public const float Barrier = -13.6f;
    public const float Sleepers = -10.4f;
    public const float Pipes = -6.6f;
    /// <summary>
    /// The van is 2.4 m wide along the lane, so it takes up -3.4 to -1, and the side railings leave
    /// just that stretch out.
    /// </summary>
    public const float Van = -2.2f;
    const float End = 3;

    public const float SleepersHeight = 0.88f;
    /// <summary>
    /// Barrier, sleepers and pipes have colliders 2 * HalfWidth across, 4 m from railing to
    /// railing, so that there is no way round them.
    /// </summary>
    const float HalfWidth = 2;

    /// <summary>Beyond the reach of a jump and a short climb.</summary>
    const float RailingHeight = 2.85f;
    /// <summary>
    /// The heights left open under the pipes and under the van. The colliders start here and the
    /// warning stripes are placed by them, so what is seen agrees with what blocks.
    /// </summary>
    const float CrouchGap = 1.38f;
    const float CrawlGap = 0.86f;
    const float VanHalfWidth = 1.2f;

    static Prop Enclosure => field ??= Prop.Make("Goods pound", BuildEnclosure);
    static Prop BarrierModel => field ??= Prop.Make("Barrier", BuildBarrier) with { Layer = Layers.Hurdle };
    static Prop SleepersModel => field ??= Prop.Make("Sleepers", BuildSleepers) with { Layer = Layers.Clutter };

    /// <summary>
    /// Unlike the positions in Build, this one already includes the course's origin and Lane,
    /// because the box is not a child of the enclosure. It lies 0.8 m short of the end railing.
    /// </summary>
    public static Spot BoxSpot => new(DepotCourse.At(End - 0.8f, 0, Lane), Yaw: 270);

    public static SceneObject Build() =>
        Enclosure
            .Build()
            .At(0, 0, Lane)
            .WithChildren(
                BarrierModel.Build().At(Barrier, 0, 0),
                SleepersModel.Build().At(Sleepers, 0, 0),
                HintAt("course.hint.vault", Barrier - 2.5f),
                HintAt("course.hint.crouch", Pipes - 1.6f),
                HintAt("course.hint.crawl", Van - 2.4f)
            );

    /// <summary>
    /// The area spans the whole lane and lies a little before its obstacle, so that the hint is met
    /// first. The one for crouching is at -8.2, and the pipes' collider begins at -6.85.
    /// </summary>
    static SceneObject HintAt(string textKey, float east) =>
        Hint(textKey, new(east, 0.5f, 0), new(0.4f, 1, 2 * HalfWidth));

    static void BuildEnclosure(PropBuilder m)
    {
        m.MirrorZ(() =>
        {
            // The sides start level with the barrier, which closes the west end, and break off at
            // the van, whose own colliders fill the gap.
            Railing(m, new(Barrier, 0, HalfWidth), new(Van - VanHalfWidth, 0, HalfWidth));
            Railing(m, new(Van + VanHalfWidth, 0, HalfWidth), new(End, 0, HalfWidth));
        });
        // Outside the mirroring, since it already runs from one side to the other and would
        // otherwise be built twice.
        Railing(m, new(End, 0, -HalfWidth), new(End, 0, HalfWidth));
        using (m.At(Pipes, 0, 0))
            SteamPipes(m);
        using (m.At(Van, 0, 0))
            StrandedVan(m);
        m.Put(YardModels.Sacks, End - 2.6f, 0, 1.4f).Put(YardModels.Barrel, End - 0.6f, 0, -1.4f);
        // RailingHeight + 0.1 is the top of a post, so the lantern stands on the one in the
        // north-east corner.
        using (m.At(End, RailingHeight + 0.1f, HalfWidth, scale: 1.4f))
            YardModels.Lantern(m, range: 9);
    }

    /// <summary>Iron bars, through which the box can be seen.</summary>
    static void Railing(PropBuilder m, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // Rounding up keeps a bay from being longer than 2.6 m, and rounding down keeps the bars
        // at least 0.32 m apart. A side of 10.2 m gets 4 bays of 2.55 m and 31 spaces of about
        // 0.33 m.
        var (bays, bars) = ((int)MathF.Ceiling(length / 2.6f), (int)(length / 0.32f));
        // From here to the end of the method z runs along the railing from its start, whichever
        // way it points.
        using var _ = m.At(from, (to - from).Yaw);
        // One unbroken box, so nobody gets between the bars however far apart they are drawn.
        m.Solid(0, 0, length / 2, 0.24f, RailingHeight, length, Surfaces.Metal);
        m.Paint(Palette.Brick, 0.06f).Block(0, -0.1f, length / 2, 0.22f, 0.5f, length);
        m.Paint(Palette.Green);
        // One post more than there are bays, so that both ends have one.
        for (var post = 0; post <= bays; post++)
            m.Block(0, 0, length * post / bays, 0.16f, RailingHeight + 0.1f, 0.16f);
        m.Block(0, 0.7f, length / 2, 0.06f, 0.06f, length)
            .Block(0, RailingHeight - 0.4f, length / 2, 0.06f, 0.06f, length);
        // Starts at 1 and stops before the last, because posts already stand at both ends.
        for (var bar = 1; bar < bars; bar++)
            m.Block(0, 0.4f, length * bar / bars, 0.045f, RailingHeight - 0.4f, 0.045f, taper: 0.6f);
    }

    static void SteamPipes(PropBuilder m)
    {
        // Wider than the lane, so that the pipes come down outside the railings and leave the
        // floor clear.
        const float Reach = HalfWidth + 0.6f;
        // Fills everything from the gap up to the top of the railings, so the pipes can't be
        // climbed over or slipped between.
        m.Solid(0, CrouchGap, 0, 0.5f, RailingHeight - CrouchGap, 2 * HalfWidth, Surfaces.Metal);
        for (var i = 0; i < 3; i++)
        {
            // Each pipe arches over the one before: heights 1.7, 2.18 and 2.66, with legs 2.6,
            // 3.05 and 3.5 from the middle. The lowest has a radius of 0.19, so it stays above
            // CrouchGap.
            var (y, z) = (CrouchGap + 0.32f + i * 0.48f, Reach + i * 0.45f);
            m.Paint(i == 1 ? Palette.Steel.Shade(0.8f) : Palette.Rust)
                .Tube(
                    0.19f,
                    8,
                    new(0, -0.1f, -z),
                    new(0, y - 0.3f, -z),
                    new(0, y, 0.3f - z),
                    new(0, y, z - 0.3f),
                    new(0, y - 0.3f, z),
                    new(0, -0.1f, z)
                );
            m.Paint(Palette.Iron).MirrorZ(() => m.Cylinder(new(0, y, 0.9f), new(0, y, 1), 0.24f));
            m.MirrorZ(() => m.Solid(0, 0, z, 0.38f, y, 0.44f, Surfaces.Metal));
        }
        Stripes(m, new(0, CrouchGap + 0.07f, -HalfWidth), new(0, CrouchGap + 0.07f, HalfWidth), 0.5f, 0.14f);
    }

    /// <summary>It stands across the lane on sunken rails. Only the space between its wheels is open.</summary>
    static void StrandedVan(PropBuilder m)
    {
        const float Sunk = 0.1f;
        const float BetweenWheels = 1.2f;
        // Moved back by half its length to bring the middle of the track to the middle of the
        // lane.
        using (m.At(0, -Sunk / 2, -TrackModels.TrackLength / 2))
        using (m.Scaled(1, 0.7f, 1))
            m.Add(TrackModels.Track.Mesh);
        using (m.At(0, TrackModels.RailTop - Sunk, 0))
            m.Add(WagonModels.BlueVan.Mesh);
        // The body, 6.2 m long, reaches past the railings on both sides and so shuts the gap they
        // leave for it.
        m.Solid(0, CrawlGap, 0, 2 * VanHalfWidth, 2.9f, 6.2f, Surfaces.Wood);
        // Closes the space below the body from 1.2 m out to 3.2 m on either side. What stays open
        // is 2.4 m wide and CrawlGap high.
        m.MirrorZ(() => m.Solid(0, 0, BetweenWheels + 1, 2 * VanHalfWidth, CrawlGap, 2, Surfaces.Metal));
        m.MirrorX(() =>
            Stripes(
                m,
                new(VanHalfWidth, CrawlGap + 0.1f, -BetweenWheels),
                new(VanHalfWidth, CrawlGap + 0.1f, BetweenWheels),
                0.08f,
                0.2f
            )
        );
    }

    static void BuildBarrier(PropBuilder m)
    {
        const float Height = 0.9f;
        // A plain slab, so the openings between the drawn braces can't be passed through.
        m.Solid(0, 0, 0, 0.14f, Height, 2 * HalfWidth, Surfaces.Wood);
        Stripes(m, new(0, Height - 0.08f, -HalfWidth), new(0, Height - 0.08f, HalfWidth), 0.14f, 0.16f);
        m.Paint(Palette.Cream)
            .Block(0, 0.15f, 0, 0.06f, 0.1f, 2 * HalfWidth)
            .Block(0, 0, 0, 0.1f, Height - 0.16f, 0.12f);
        m.MirrorZ(() => m.Beam(new(0, 0.2f, 0), new(0, Height - 0.2f, HalfWidth), 0.05f, 0.1f));
    }

    static void BuildSleepers(PropBuilder m)
    {
        const int Courses = 4;
        const float Depth = 1.6f;
        // Derived from the full height, so the top course ends level with the collider: 4 courses
        // of 0.22 make 0.88.
        const float Thickness = SleepersHeight / Courses;
        const float Width = 2 * HalfWidth - 0.3f;
        // Wider than the drawn stack by 0.15 m on each side, which keeps the player from getting
        // stuck between it and the railing.
        m.Solid(0, 0, 0, Depth, SleepersHeight, 2 * HalfWidth, Surfaces.Wood);
        for (var course = 0; course < Courses; course++)
        {
            var isAcross = course % 2 == 1;
            var count = isAcross ? 5 : 7;
            for (var i = 0; i < count; i++)
            {
                // Runs evenly from -0.5 to 0.5. The five beams of an odd course are centred from
                // -0.65 to 0.65, which puts the outer ones flush with the 1.6 m depth. The 1f
                // matters, as whole numbers would divide to 0 for all but the last.
                var share = i / (count - 1f) - 0.5f;
                m.Paint(Palette.DarkTimber.Shade(m.Range(0.9f, 1.35f)));
                if (isAcross)
                    m.Block(
                        share * (Depth - 0.3f),
                        course * Thickness,
                        m.Range(-0.05f, 0.05f),
                        0.3f,
                        Thickness,
                        Width,
                        0.02f
                    );
                else
                    m.Block(
                        m.Range(-0.04f, 0.04f),
                        course * Thickness,
                        share * (Width - 0.4f),
                        Depth,
                        Thickness,
                        0.3f,
                        0.02f
                    );
            }
        }
        m.MirrorX(() =>
            Stripes(
                m,
                new(Depth / 2 - 0.04f, SleepersHeight - 0.05f, -Width / 2),
                new(Depth / 2 - 0.04f, SleepersHeight - 0.05f, Width / 2),
                0.12f,
                0.12f
            )
        );
    }
}
