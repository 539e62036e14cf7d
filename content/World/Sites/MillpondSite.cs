/*
 * Dresses the banks of the pond first with the mill and jetty, then what floats, then the
 * trapper's camp in the west. Things at the water's edge are given an absolute height, because the
 * ground there dips towards the bed and would carry them down with it. What floats uses the same
 * water level as the pond's surface.
 */
namespace CinderHalt.Content;

/// <summary>The pond, with the mill on its east bank and the trapper's camp on its west.</summary>
static class MillpondSite
{
    public static void Dress(Site site)
    {
        // At x 19 PondReach is about 1, within the 1.12 at which the ground starts to sink, so a
        // plain Put would set the mill below the bank.
        site.PutAtHeight(Landform.PondBank, MillModels.Mill, 19, 0, yaw: 90);
        site.Put(RockModels.Outcrop, 14.1f, 15.2f, yaw: 20)
            .Put(YardModels.Sacks, 24, 2.6f, yaw: 80)
            .Put(YardModels.Cart, 29.5f, -4, yaw: 200);
        site.PutAtHeight(Landform.PondBank, MillModels.Jetty, -7, 16, yaw: 165).Path((-7, 16.5f), (-8.5f, 23));
        site.Put(YardModels.Barrel, -9.5f, 16.5f).Put(Furniture.Bench, -1, 18.5f, yaw: 180);
        Afloat(site);

        site.Yard(-28, 0, 5).Put(YardModels.Campfire, -28, -3.5f).Resident(-25.2f, -2.5f, yaw: -20);
        site.Put(MillModels.Tent, -31, -9, yaw: 25)
            .Put(MillModels.HideRack, -33, 5, yaw: 130)
            .Put(YardModels.LogSeat, -30.8f, -3.6f, yaw: 88);
        site.Put(YardModels.LogPile, -25, -10, yaw: -20, scale: 0.7f).Put(YardModels.Barrel, -34, -6.4f);
        site.Put(TreeModels.AutumnBirches[0], -36, -12, scale: 1.3f)
            .Put(TreeModels.AutumnBirches[1], 22, -11, scale: 1.5f);
    }

    static void Afloat(Site site)
    {
        site.PutAtHeight(Valley.WaterLevel, MillModels.Boat, -2.4f, 8, yaw: 160);
        foreach (var (x, z) in ((float, float)[])[(-10, 1), (-9, 2), (-10.6f, 2.6f), (4, 5), (5, -6)])
            site.PutAtHeight(Valley.WaterLevel, MillModels.Duck, x, z, yaw: 200 + z * 14);
        // Measured against PondRadii the farthest of these, (-4, -11), comes to about 0.76, well
        // within the shore near 1.
        foreach (
            var (x, z) in ((float, float)[])
                [(-13, -4), (-11, -7), (-11, 7), (3, 10), (6, 9), (0, -10), (8, -8), (-4, -11)]
        )
            site.PutAtHeight(Valley.WaterLevel, MillModels.Lilies, x, z, yaw: x * 50);
    }
}
