/*
 * Builds the pit from the floor up: grit and bare ground, then three benches of rock faces, then
 * machinery, a short tub track and heaps. Each bench closes the north, east and west and leaves
 * the south open. Sizes come from Landform, which also raises the hill that the benches stand
 * against, so the two must change together.
 */
namespace CinderHalt.Content;

/// <summary>A pit cut in three benches into the hill, with its headframe and derrick.</summary>
static class QuarrySite
{
    /// <summary>
    /// Landform.QuarryHill has its own factor of 3 for the hill's height, which must agree with
    /// this.
    /// </summary>
    const int Benches = 3;
    const float Setback = 4;
    const float BenchDepth = 7;

    public static void Dress(Site site)
    {
        site.Spread(Soil.Grit, 0, 3, 56, 42, fray: 2.5f).Yard(0, -4, 6).Yard(8, -5, 4);
        for (var bench = 0; bench < Benches; bench++)
            Bench(site, bench);

        site.Put(WorksModels.Headframe, 19, 0, yaw: -150).Put(WorksModels.Derrick, -20, -3, yaw: 100);
        site.Put(WorksModels.Hut, -13, -15, yaw: 70)
            .Put(YardModels.LampPost, -4.5f, -14, yaw: 90)
            .Put(YardModels.LampPost, 12, 0, yaw: -90);
        // The track runs 8 m west over 13 m south, and atan(8 / 13) is the tubs' yaw of 31.6. Both
        // tubs lie on that line, at about 0.2 and 0.39 of its length.
        site.Track((15.5f, -6), (7.5f, -19))
            .Park(WorksModels.OreTub, 13.9f, -8.6f, yaw: 31.6f)
            .Park(WorksModels.OreTub, 12.4f, -11.04f, yaw: 31.6f);
        site.Put(RockModels.SpoilHeap, 20, -13, scale: 1.5f)
            .Put(RockModels.SpoilHeap, 15.5f, -17, yaw: 70)
            .Put(RockModels.CoalHeap, 21, 15, scale: 1.2f);
        site.Put(RockModels.CutBlocks, -13, -5, yaw: 12)
            .Put(RockModels.CutBlocks, -16.5f, -8, yaw: -30)
            .Put(RockModels.CutBlocks, -22, 7, yaw: 80);
        site.Put(RockModels.SpoilHeap, -22.5f, 16.5f, yaw: 30, scale: 1.3f)
            .Put(YardModels.Crates, -8, -19.5f, yaw: 60)
            .Put(YardModels.OilDrum, 9.5f, -8);
    }

    static void Bench(Site site, int index)
    {
        // Half the floor is 26 by 20, so the benches reach 26 by 20, 30 by 24 and 34 by 28.
        var half = Landform.QuarryFloor.Size / 2 + new Vector2(index * Setback);
        var height = Place.Quarry.At(0, 0).Y + index * Landform.TerraceHeight;
        // Gives -12, -2 and 8, so the side faces shorten from 32 to 26 to 20 m as they climb.
        var south = index * 10 - 12;
        // Seeds 0 to 2 stay distinct across benches only while Benches is at least 3.
        Prop Face(float length, int seed) =>
            RockModels.Terrace(length, Landform.TerraceHeight, BenchDepth, index * Benches + seed);

        // The extra BenchDepth carries the back face 3.5 m past each side, to close the corners.
        site.PutAtHeight(height, Face(2 * half.X + BenchDepth, 0), 0, half.Y, yaw: 180);
        site.PutAtHeight(height, Face(half.Y - south, 1), half.X, (half.Y + south) / 2, yaw: -90);
        site.PutAtHeight(height, Face(half.Y - south, 2), -half.X, (half.Y + south) / 2, yaw: 90);
    }
}
