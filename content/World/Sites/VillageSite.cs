/*
 * Sets the green and its well first, then a cottage with a path for each entry of Homes, then the
 * chapel and its graveyard, the gardens, and last the furniture and trees. Homes is the one table
 * that drives the cottages, so moving an entry moves house and path together. Fences and garden
 * beds are fixed by hand and do not follow.
 */
namespace CinderHalt.Content;

/// <summary>Cottages about a green with a well, and the chapel at its head.</summary>
static class VillageSite
{
    static readonly (float X, float Z, float Yaw)[] Homes =
    [
        (-10, -17, 86),
        (10.5f, -13, -95),
        (-19, 8.5f, 172),
        (17, 4, -100),
        (-21, -8.5f, 6),
    ];

    public static void Dress(Site site)
    {
        site.Yard(0, 0, 8).Put(VillageModels.Well, 0, 0, yaw: 20);
        for (var i = 0; i < Homes.Length; i++)
        {
            var (x, z, yaw) = Homes[i];
            // A unit vector out of the front, whose Y holds z. The path runs from 4 to 9.5 m along
            // it: the first home, at (-10, -17) with yaw 86, gets one from about (-6, -16.7) to
            // (-0.5, -16.3).
            var ahead = (Rotation.Euler(0, yaw, 0) * Vector3.Forward).XZ;
            // The models repeat in turn when there are more homes than models, so the order of
            // Homes decides which cottage stands where.
            site.Put(VillageModels.Cottages[i % VillageModels.Cottages.Count], x, z, yaw);
            site.Path((x + ahead.X * 4, z + ahead.Y * 4), (x + ahead.X * 9.5f, z + ahead.Y * 9.5f));
        }
        Chapel(site);
        Gardens(site);
        site.Put(YardModels.LampPost, -3.2f, -8, yaw: 90)
            .Put(YardModels.LampPost, 4.5f, 8, yaw: -140)
            .Put(YardModels.LampPost, 2.8f, -25, yaw: -90);
        site.Put(YardModels.Cart, 7.5f, -4.5f, yaw: 50)
            .Put(Furniture.Bench, -6.5f, 5.5f, yaw: 130)
            .Put(YardModels.Crates, 13.5f, 10.5f, yaw: -10);
        site.Put(TreeModels.AutumnBirches[0], -9, 8, scale: 1.4f)
            .Put(TreeModels.AutumnBirches[2], 19, -6, scale: 1.3f)
            .Put(TreeModels.Birches[0], -19, -20, scale: 1.4f);
    }

    static void Chapel(Site site)
    {
        site.Put(VillageModels.Chapel, 5, 19, yaw: 180).Path((2, 14.5f), (1, 6));
        // Three sides only: the west, towards the chapel, stays open.
        site.Fence(YardModels.StoneWall, (13, 14), (26, 14), (26, 25), (13, 25));
        // Two rows of three: whole-number division makes i 4 the second stone of the row at z 22.
        // The yaws run unevenly from 170 to 185, so the stones don't line up.
        for (var i = 0; i < 6; i++)
            site.Put(VillageModels.Gravestone, 16 + i % 3 * 3.2f, 18 + i / 3 * 4, yaw: 170 + i * 7 % 20);
    }

    static void Gardens(Site site)
    {
        site.Put(VillageModels.PumpkinBed, 10.5f, -22)
            .Put(VillageModels.PumpkinBed, 16.5f, -22)
            .Put(VillageModels.PumpkinBed, -20, 17);
        // Open to the north, where the cottage at (10.5, -13) stands.
        site.Fence(YardModels.Pickets, (4, -17.5f), (4, -25), (21, -25), (21, -15));
        site.Fence(YardModels.Pickets, (-4, -20), (-4, -25), (-16, -25))
            .Fence(YardModels.Pickets, (-26, 13), (-26, 21), (-14, 21));
        site.Put(YardModels.LogPile, -28, -10, yaw: 5).Put(YardModels.Haystack, 26, -3);
    }
}
