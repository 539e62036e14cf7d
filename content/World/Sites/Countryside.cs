/*
 * Dresses the land between the places by way of one Site: the railway first, then a field, fences,
 * walls, haystacks and signposts. Site adds its place's centre to the coordinates it gets, so
 * these hold as world x and z only with a place centred on the origin. Props, painted ground and
 * reserved ground all end up in the plan behind the Site.
 */
namespace CinderHalt.Content;

/// <summary>What people have left between the places: the railway, fields and walls. Points are world x and z.</summary>
static class Countryside
{
    const float Line = Valley.RailwayZ;

    public static void Dress(Site site)
    {
        Railway(site);

        site.Spread(Soil.Field, 70, 41, 26, 14, fray: 0.4f)
            .KeepClear(70, 41, 27, 15)
            .Put(VillageModels.Scarecrow, 64, 40, yaw: -130);
        site.Fence(YardModels.Fence, (56, 49), (56, 33), (84, 33));
        // The remainder keeps the sign of z, so size varies both ways: z -44 gives -2 and a scale
        // of 0.84, z 52 gives 1 and 1.08.
        foreach (var (x, z) in ((float, float)[])[(68, -40), (75, -44), (69, -47), (30, 52), (24, 57), (-28, -34)])
            site.Put(YardModels.Haystack, x, z, yaw: x * 20, scale: 1 + z % 3 * 0.08f);

        site.Fence(YardModels.StoneWall, (31, 33), (36, 40), (44, 46))
            .Fence(YardModels.StoneWall, (30, -22), (29, -36), (28, -44));
        site.Fence(YardModels.StoneWall, (-38, 22), (-42, 29), (-50, 35))
            .Fence(YardModels.StoneWall, (-14, -70), (-2, -70), (8, -73));
        site.Fence(YardModels.Fence, (-29, -20), (-33, -29), (-36, -39))
            .Fence(YardModels.Fence, (8, 59), (-4, 56), (-14, 49));
        site.Put(YardModels.Signpost, 22, -54, yaw: 40)
            .Put(YardModels.Signpost, -44, 42, yaw: 100)
            .Put(YardModels.Signpost, 55, -10);
    }

    static void Railway(Site site)
    {
        // Reserves 3.5 m to each side of the line. The telegraph poles run 4.5 m north of it, just
        // outside.
        site.Track((-Valley.TunnelX, Line), (Valley.TunnelX, Line)).KeepClear(0, Line, 2 * Valley.TunnelX, 7);
        site.Put(TrackModels.Crossing, Trails.EastCrossing, Line).Put(TrackModels.Crossing, Trails.WestCrossing, Line);
        site.Run(TrackModels.TelegraphPole, TrackModels.PoleSpacing, (-26, Line + 4.5f), (-123, Line + 4.5f));
        foreach (var side in (float[])[-1, 1])
        {
            site.Put(TrackModels.Tunnel, side * Valley.TunnelX, Line, yaw: -side * 90);
            site.Put(RockModels.Outcrop, side * (Valley.TunnelX + 2), Line + 11, scale: 1.4f);
            site.Put(RockModels.Outcrop, side * (Valley.TunnelX + 2), Line - 11, yaw: 80, scale: 1.4f);
        }
    }
}
