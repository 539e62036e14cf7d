/*
 * Maps an item id to a shape method and a camera view, and turns that pair into a mesh and an icon
 * on demand. Each table entry is a Look holding two lazy values: Of reads the mesh, while
 * RegisterIcons hands the asset store a callback that reaches the icon. The icon is drawn from the
 * same lazy mesh, so asking for either one builds the model at most once. Nothing is modelled
 * while the table itself is filled.
 */
namespace CinderHalt.Content;

/// <summary>
/// The model and icon of every item, by item id and at real size. Held things have the middle of the right fist at
/// their origin: tools with the haft along +y and the edge towards +z, firearms with the barrel along +z. Everything
/// else rests on y = 0.
/// </summary>
public static class ItemModels
{
    /// <summary>
    /// These views must stay above the table, because static initialisers run in textual order and
    /// the table reads them while it is built.
    /// </summary>
    static readonly PictureView Lying = PictureView.ThreeQuarter;
    static readonly PictureView Flat = new(25, 48);
    static readonly PictureView Standing = new(22, 16);
    static readonly PictureView Leaning = new(22, 14, Roll: 22);
    static readonly PictureView Hafted = new(72, 8, Roll: 36);
    static readonly PictureView Spade = new(160, 0, Roll: 225);
    static readonly PictureView Aimed = new(76, 10, Roll: -14);

    /// <summary>
    /// Insertion order is kept, so Ids lists items in the order written here. Writing an id twice
    /// would silently replace the earlier entry.
    /// </summary>
    static readonly OrderedDictionary<string, Look> looks = new()
    {
        ["Wood"] = new(MaterialModels.Wood, Lying),
        ["Coal"] = new(MaterialModels.Coal, Lying),
        ["Stone"] = new(MaterialModels.Stone, Lying),
        ["Fibre"] = new(MaterialModels.Fibre, Leaning),
        ["IronOre"] = new(MaterialModels.IronOre, Lying),
        ["Scrap"] = new(MaterialModels.Scrap, Flat),
        ["Cloth"] = new(MaterialModels.Cloth, Flat),
        ["Plank"] = new(MaterialModels.Plank, new(42, 40)),
        ["Brick"] = new(MaterialModels.Brick, Lying),
        ["IronIngot"] = new(MaterialModels.IronIngot, new(45, 32)),
        ["Gear"] = new(MaterialModels.Gear, Flat with { Pitch = 55 }),
        ["Bottle"] = new(SupplyModels.Bottle, Leaning),
        ["Berries"] = new(SupplyModels.Berries, Lying with { Pitch = 38 }),
        ["Mushroom"] = new(SupplyModels.Mushroom, Standing),
        ["RawMeat"] = new(SupplyModels.RawMeat, Flat),
        ["CookedMeat"] = new(SupplyModels.CookedMeat, new(50, 45)),
        ["TinnedFood"] = new(SupplyModels.TinnedFood, new(10, 26)),
        ["Water"] = new(SupplyModels.Water, Standing),
        ["Bandage"] = new(SupplyModels.Bandage, new(48, 30)),
        ["Medkit"] = new(SupplyModels.Medkit, Standing),
        ["StoneAxe"] = new(ToolModels.StoneAxe, Hafted),
        ["StonePickaxe"] = new(ToolModels.StonePickaxe, Hafted),
        ["StoneShovel"] = new(ToolModels.StoneShovel, Spade),
        ["IronAxe"] = new(ToolModels.IronAxe, Hafted),
        ["IronPickaxe"] = new(ToolModels.IronPickaxe, Hafted),
        ["IronShovel"] = new(ToolModels.IronShovel, Spade),
        ["Machete"] = new(ToolModels.Machete, Hafted with { Roll = 45 }),
        ["Pistol"] = new(FirearmModels.Pistol, Aimed),
        ["Rifle"] = new(FirearmModels.Rifle, Aimed with { Roll = -40 }),
        ["SmallMagazine"] = new(FirearmModels.SmallMagazine, new(62, 16, Roll: 14)),
        ["BigMagazine"] = new(FirearmModels.BigMagazine, new(66, 16, Roll: 14)),
        ["SmallBackpack"] = new(BackpackModels.Small, Standing),
        ["BigBackpack"] = new(BackpackModels.Big, Standing),
    };

    public static IEnumerable<string> Ids => looks.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for an id that is not in the table.
    /// </summary>
    public static Mesh Of(string id) => looks[id].Model.Value;

    /// <summary>Puts the icons into the catalogue under the items' ids.</summary>
    public static void RegisterIcons()
    {
        // Both lambdas only capture the entry, which is a fresh variable in each round, so
        // registering draws no picture; that waits until the sprite asks for its texture.
        foreach (var (id, look) in looks)
            Assets.Add("Icons/Items", id, () => new Sprite(() => look.Icon.Value));
    }

    sealed class Look
    {
        public Look(Action<MeshBuilder> shape, PictureView view)
        {
            // The lazy value keeps its result, so the shape runs once with a builder of its own
            // and no paint or placement leaks in from another item. An exception thrown by the
            // shape is kept too and thrown again on later reads.
            Model = new(() =>
            {
                var builder = new MeshBuilder();
                shape(builder);
                return builder.Build();
            });
            Icon = new(() => ModelPicture.Draw(Model.Value, view));
        }

        public Lazy<Mesh> Model { get; }
        public Lazy<Texture> Icon { get; }
    }
}
