namespace CinderHalt.Content;

/// <summary>Where the player starts: the stranded train, the station behind it and a camp before it.</summary>
static class HaltSite
{
    const float Line = Valley.RailwayZ;
    const float Deck = HaltModels.PlatformHeight;

    public static void Dress(Site site)
    {
        site.Park(SteamEngineModel.Engine, 1.5f, Line)
            .Park(WagonModels.Tender, -5.5f, Line)
            .Park(WagonModels.Carriage, -12.6f, Line);
        site.Put(TrackModels.Signal, 24.5f, Line - 3, yaw: -110);
        Station(site);
        Camp(site);
    }

    static void Station(Site site)
    {
        site.Put(HaltModels.Platform, 4, Line + 4.2f).Put(HaltModels.Station, 14, Line + 9.9f, yaw: 180, lift: Deck);
        site.Put(Furniture.Bench, 17.2f, 14.1f, 180, Deck).Put(HaltModels.Luggage, 11.2f, 13.9f, 20, Deck);
        site.Put(Furniture.Bench, 2, 14, 180, Deck).Put(YardModels.Crates, -9, 13.6f, 0, Deck);
        site.Put(YardModels.Barrel, -7.2f, 13.8f, 0, Deck).Put(YardModels.Sacks, 20.6f, 13.8f, 170, Deck);
        site.Put(YardModels.LampPost, 6.5f, 14.1f, 180, Deck).Put(YardModels.LampPost, -12.5f, 14.1f, 180, Deck);
        site.Put(HaltModels.NameBoard, -3, 14.3f, 180, Deck);
        site.Path((26, 12.2f), (Trails.EastCrossing, 13)).Path((-18, 12.2f), (Trails.WestCrossing, 15));
    }

    static void Camp(Site site)
    {
        site.Yard(1, -3, 4.5f).Yard(-5, -1, 3.6f).Yard(-1.5f, 3, 3).Yard(8.5f, -0.5f, 2.2f).KeepClear(1.5f, -3, 5, 18);
        site.Put(YardModels.Campfire, -5.5f, -1).Resident(-4.4f, 3, yaw: 150).KeepClear(-2, 4.5f, 4, 4);
        site.Put(YardModels.LogSeat, -8.1f, -0.6f, yaw: 98).Put(YardModels.LogSeat, -6.8f, 1.4f, yaw: -28);
        site.Put(HaltModels.Pump, 9.5f, 0.5f, yaw: -130).Put(YardModels.LampPost, 12.5f, 3.5f, yaw: 200);
        site.Put(YardModels.Crates, -12, 4, yaw: 8)
            .Put(YardModels.Barrel, -10.3f, 4.3f)
            .Put(YardModels.Sacks, -14.2f, 3.8f);
        site.Put(YardModels.Signpost, 19, -4.6f, yaw: 20).Put(YardModels.Signpost, -21, -4.4f, yaw: 170);
        site.Put(YardModels.Cart, -17, -1, yaw: -60);
        site.Fence(YardModels.Fence, (14, 3.8f), (21.5f, 3.8f)).Fence(YardModels.Fence, (-27, 3.8f), (-19.5f, 3.8f));
    }
}
