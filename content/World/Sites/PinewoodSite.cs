/*
 * Sets out a clearing with a lookout, a hut, log piles and a ring of stumps, each at fixed points
 * about the centre, with bare ground worn under the lookout and along the way to the hut.
 */
namespace CinderHalt.Content;

/// <summary>A woodcutters' clearing on a knoll, under a fire lookout.</summary>
static class PinewoodSite
{
    public static void Dress(Site site)
    {
        site.Put(WorksModels.Lookout, -6, -6, yaw: 10).Put(WorksModels.Hut, -4, 7, yaw: 150);
        site.Yard(1, 0, 5).Yard(-6, -6, 3.5f).Path((1, 0), (-3.2f, 3.4f));
        site.Put(YardModels.LogPile, 8, -1, yaw: 15).Put(YardModels.LogPile, 4, -8.5f, yaw: -50);
        site.Put(YardModels.Cart, 3.5f, 8, yaw: 25)
            .Put(YardModels.Barrel, -9.2f, 3.4f)
            .Put(YardModels.LogSeat, -8, 0.4f, yaw: 70);
        site.Fence(YardModels.Fence, (-11, -10), (-12, -2), (-11, 3));
        // Yaw grows with x to vary the stumps: x 14 gives 560, which is 200 degrees.
        foreach (var (x, z) in ((float, float)[])[(12, 3), (14, -4), (-1, -13), (-14, 7), (4, 14), (-15, -6)])
            site.Put(TreeModels.Stump, x, z, yaw: x * 40, scale: 1.3f);
    }
}
