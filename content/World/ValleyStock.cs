/*
 * Stocks a valley scene with things to gather, boxes, doors and water. AddTo hands the places and
 * waysides to one stockist, then adds the rest to the scene directly. Most boxes, the doors and
 * the pump's bottle stand on spots marked by the sites, matched by their order, so the lists here
 * must follow the order of those marks. Three boxes claim open ground instead, and where they land
 * depends on what was taken before them.
 */
namespace CinderHalt.Content;

/// <summary>What there is to gather and to search in each place. Saves go by this map, so only add, with a new edition.</summary>
static class ValleyStock
{
    /// <summary>The cottage that cannot be entered, among the village's doorways.</summary>
    const int LockedCottage = 2;

    /// <summary>
    /// The order of these steps is part of the map. A box that claims ground may land elsewhere if
    /// another claim comes first, and since the map's list is sorted by distance from the spawn
    /// within an edition, that can also change the order which saves go by.
    /// </summary>
    public static void AddTo(ValleyScene valley)
    {
        var stock = new Stockist(valley);
        Halt(stock);
        Pinewood(stock);
        Quarry(stock);
        Millpond(stock);
        Village(stock);
        Depot(stock);
        Waysides(stock);
        AddDoors(valley);
        AddBoxes(valley);
        AddWater(valley);
    }

    /// <summary>
    /// Positions are offsets from the place, here and in the methods for the other places, so the
    /// stock moves with its place.
    /// </summary>
    static void Halt(Stockist stock)
    {
        stock.Around(Place.Halt.At(15, -14), 7).Trees(3).Loose(3, "Wood").Loose(2, "Stone");
        stock.Around(Place.Halt.At(-14, -13), 7).Outcrops(2, Nodes.Rock).Loose(4, "Stone").Loose(2, "Wood");
        stock.Around(Place.Halt.At(18, -1), 5).Loose(4, "Fibre").BerryBushes(2);
        stock.Around(Place.Halt.At(-23, -24), 11).Trees(7).Outcrops(2, Nodes.Rock).Loose(3, "Fibre").BerryBushes(3);
        stock.Around(Place.Halt.At(19, -36), 11).Trees(5).Outcrops(2, Nodes.Rock).DiggingSpots(1).Loose(2, "Mushroom");
    }

    static void Pinewood(Stockist stock)
    {
        stock.Around(Place.Pinewood.At(0, 0), 24, nearest: 8).Trees(16).BerryBushes(7).Loose(3, "Wood");
        stock.Around(Place.Pinewood.At(9, 7), 8).Loose(6, "Fibre");
        stock.Strew(new(Place.Pinewood.Center + new Vector2(22, 6), new(20, 26)), 10, ("Mushroom", 3), ("Wood", 1));
    }

    static void Quarry(Stockist stock)
    {
        stock.Around(Place.Quarry.At(-7, -5), 10).Outcrops(5, Nodes.OreVein).Outcrops(2, Nodes.CoalSeam);
        stock.Around(Place.Quarry.At(9, -4), 13).Outcrops(4, Nodes.CoalSeam).Outcrops(3, Nodes.OreVein);
        stock.Around(Place.Quarry.At(2, -24), 12).Outcrops(7, Nodes.Rock).Loose(3, "Stone");
    }

    static void Millpond(Stockist stock)
    {
        stock.Around(Place.Millpond.At(-20, 12), 10).DiggingSpots(4).Loose(4, "Fibre");
        stock.Around(Place.Millpond.At(-12, -16), 10).DiggingSpots(3).BerryBushes(3);
        stock.Around(Place.Millpond.At(6, 20), 10).DiggingSpots(2).Loose(4, "Fibre").Trees(3);
    }

    static void Village(Stockist stock) =>
        stock.Around(Place.Village.At(0, 0), 30, nearest: 12).Trees(4).BerryBushes(4);

    static void Depot(Stockist stock) =>
        stock.Strew(new(Place.Depot.Center + new Vector2(3, -7.5f), new(22, 5)), 6, ("Scrap", 2), ("Coal", 1));

    // Something to find beside each path, so that no walk is empty.
    static void Waysides(Stockist stock)
    {
        // The Halt is left out because the trails start there and it has no entry of its own. Any
        // other place needs one, or the lookup throws.
        foreach (var place in Place.All.Except([Place.Halt]))
        {
            var trail = Trails.FromHalt[place];
            // Two thirds of the way by count of points, not by length. Pinewood's seven corners
            // become 28 points when rounded, which gives index 18.
            var wayside = Valley.PointAt(trail[trail.Length * 2 / 3]);
            stock.Around(wayside, 5).Suitcase();
            stock.Around(wayside, 13).Trees(3).Outcrops(1, Nodes.Rock).BerryBushes(1);
        }
    }

    // A door saves nothing, so it needs no place in the map's list.
    static void AddDoors(ValleyScene valley)
    {
        // Counts from zero, so this is the third doorway in the village. With fewer than three it
        // would throw.
        var locked = Place.Village.Spots(Mark.Doorway)[LockedCottage];
        foreach (var doorway in Place.All.SelectMany(place => place.Spots(Mark.Doorway)))
            valley.AddToChunk(doorway.Hold(Doors.Build(doorway == locked)));
    }

    static void AddBoxes(ValleyScene valley)
    {
        // In the order of each place's indoor spots; a gap leaves its spot bare.
        void Furnish(Place place, params SceneObject?[] boxes)
        {
            // Zip stops at the shorter list: spots without a box stay bare, and boxes beyond the
            // last spot are dropped without an error.
            foreach (var (spot, box) in place.Spots(Mark.Indoors).Zip(boxes))
                if (box is not null)
                    valley.AddToMap(spot.Hold(box));
        }

        SceneObject Chest(string table) => Boxes.Loot(BoxModel.Chest, table);
        SceneObject Crate(string table) => Boxes.Loot(BoxModel.Crate, table);
        // Builds new boxes at each call, because one object cannot stand in two cottages.
        SceneObject?[] Cottage() => [Chest("HouseLoot"), Boxes.Suitcase()];

        Furnish(Place.Halt, Chest("StationLoot"), Boxes.Trunk());
        Furnish(Place.Pinewood, Chest("WorkLoot"));
        Furnish(Place.Quarry, Crate("WorkLoot"));
        Furnish(Place.Millpond, Chest("HouseLoot"));
        // Each cottage has two indoor spots, and the last box is for the chapel. The nulls fall on
        // spots 4 and 5, those of the third cottage, which is the one LockedCottage shuts. If that
        // index changes, the gap must move with it.
        Furnish(
            Place.Village,
            [.. Cottage(), .. Cottage(), null, null, .. Cottage(), .. Cottage(), Chest("ChapelLoot")]
        );
        Furnish(
            Place.Depot,
            Boxes.Loot(BoxModel.GunCase, "RifleLoot"),
            Crate("DepotLoot"),
            Crate("DepotLoot"),
            Boxes.Loot(BoxModel.GunCase, "PistolLoot")
        );
        // Claim takes the nearest free disc, so these three may stand a little off the points
        // given. It searches to about 25 m, as 0.4 times the root of 4000 tries is 25.3, and
        // throws if nothing is free.
        valley.AddToMap(new Spot(valley.Claim(Place.Depot.At(-10, -9), 1.2f), -20).Hold(Boxes.Sponsored()));
        valley.AddToMap(new Spot(valley.Claim(Place.Depot.At(19, -3), 1), 180).Hold(Crate("DepotLoot")));
        valley.AddToMap(new Spot(valley.Claim(Place.Village.At(5, -7), 1), -140).Hold(Crate("HouseLoot")));
    }

    // A bottle fills under the pump and on the rim of the well, so that thirst can always be met.
    static void AddWater(ValleyScene valley)
    {
        const float FillMinutes = 0.5f;
        valley.AddToMap(Place.Halt.Spot(Mark.Pump).Hold(PickUps.Of("Water", FillMinutes)));
        // This bottle has no mark to stand on. Its offset and height are set by hand, so they must
        // be changed along with the well.
        valley.AddToMap(PickUps.Of("Water", FillMinutes).At(Place.Village.At(-0.3f, -0.8f) + Vector3.Up * 0.87f));
    }
}
