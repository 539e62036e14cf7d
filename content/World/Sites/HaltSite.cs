/*
 * Lays out the starting place in three steps: the train on the main line, then the station north
 * of it, then the camp to the south. Site turns the local points into world ones, and as this
 * place is centred on the origin the two are the same. That is why the railway's z and the x of
 * the crossings can be used here unchanged. The session later looks up a campfire spot here, so
 * the camp matters to more than the scenery.
 */
namespace CinderHalt.Content;

/// <summary>Where the player starts: the stranded train, the station behind it and a camp before it.</summary>
static class HaltSite
{
    const float Line = Valley.RailwayZ;
    const float Deck = HaltModels.PlatformHeight;

    public static void Dress(Site site)
    {
        // Nothing couples the vehicles; they are only spaced 7 and 7.1 m apart, so they must be
        // moved together.
        site.Park(SteamEngineModel.Engine, 1.5f, Line)
            .Park(WagonModels.Tender, -5.5f, Line)
            .Park(WagonModels.Carriage, -12.6f, Line);
        site.Put(TrackModels.Signal, 24.5f, Line - 3, yaw: -110);
        Station(site);
        Camp(site);
    }

    static void Station(Site site)
    {
        // Lift counts from the ground beneath each prop, so Deck matches the platform only while
        // the ground here stays level. In the shorter calls below, the last two numbers are yaw
        // and lift.
        site.Put(HaltModels.Platform, 4, Line + 4.2f).Put(HaltModels.Station, 14, Line + 9.9f, yaw: 180, lift: Deck);
        site.Put(Furniture.Bench, 17.2f, 14.1f, 180, Deck).Put(HaltModels.Luggage, 11.2f, 13.9f, 20, Deck);
        site.Put(Furniture.Bench, 2, 14, 180, Deck).Put(YardModels.Crates, -9, 13.6f, 0, Deck);
        site.Put(YardModels.Barrel, -7.2f, 13.8f, 0, Deck).Put(YardModels.Sacks, 20.6f, 13.8f, 170, Deck);
        site.Put(YardModels.LampPost, 6.5f, 14.1f, 180, Deck).Put(YardModels.LampPost, -12.5f, 14.1f, 180, Deck);
        site.Put(HaltModels.NameBoard, -17, 4.2f, 170);

        // Gold, to set off the green of the engine.
        site.Put(TreeModels.AutumnBirches[0], 3.5f, 19, scale: 1.35f)
            .Put(TreeModels.AutumnBirches[1], -1.5f, 20.5f, scale: 1.5f);
        site.Put(TreeModels.AutumnBirches[0], -6.5f, 18.5f, yaw: 140, scale: 1.25f)
            .Put(TreeModels.AutumnBirches[2], -12, 20, scale: 1.4f);
        site.Path((26, 12.2f), (Trails.EastCrossing, 13)).Path((-18, 12.2f), (Trails.WestCrossing, 15));
    }

    static void Camp(Site site)
    {
        // The cleared strip runs from x -1 to 4 and z -12 to 6, and keeps the middle of the camp
        // open.
        site.Yard(-5.5f, -0.8f, 3).Yard(-1.8f, 4.2f, 1.8f).Yard(8.8f, -0.3f, 1.6f).KeepClear(1.5f, -3, 5, 18);
        site.Path((2, -5.5f), (1.4f, -1), (-1.6f, 4)).Path((-5, -2), (-4, -5.5f)).Path((8.6f, -0.5f), (7.4f, -6));
        // SessionObjects takes the first Campfire spot of this place, and First throws if there is
        // none. Spots are recorded when a prop that carries them is put down.
        site.Put(YardModels.Campfire, -5.5f, -1).Resident(-4.4f, 3, yaw: 150).KeepClear(-2, 4.5f, 4, 4);
        site.Put(YardModels.LogSeat, -8.1f, -0.6f, yaw: 98).Put(YardModels.LogSeat, -6.8f, 1.4f, yaw: -28);
        site.Put(HaltModels.Pump, 9.5f, 0.5f, yaw: -130).Put(YardModels.LampPost, 12.5f, 3.5f, yaw: 200);
        site.Put(YardModels.Crates, -12, 4, yaw: 8)
            .Put(YardModels.Barrel, -10.3f, 4.3f)
            .Put(YardModels.Sacks, -13.4f, 2.8f);
        site.Put(YardModels.Signpost, 19, -4.6f, yaw: 20).Put(YardModels.Signpost, -21, -4.4f, yaw: 170);
        site.Put(YardModels.Cart, -17, -1, yaw: -60);
        site.Fence(YardModels.Fence, (14, 3.8f), (21.5f, 3.8f)).Fence(YardModels.Fence, (-27.5f, 3.8f), (-20, 3.8f));
    }
}
