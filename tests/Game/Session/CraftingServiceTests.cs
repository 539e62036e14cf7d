/*
 * Crafts from a user's backpack and checks what is taken, what is given and where the result ends
 * up. It also checks that unlocked recipes survive a restart. The host's setup callback loads the
 * assets and registers the configs before it creates the inventory and the crafting service.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class CraftingServiceTests : IDisposable
{
    readonly HeadlessHost host;
    UserInventoryService user = null!;
    CraftingService crafting = null!;

    public CraftingServiceTests() =>
        host = new HeadlessHost(() =>
        {
            CinderHaltGame.LoadAssets();
            ServiceLocator.RegisterSingleton(new GameConfigs());
            user = new UserInventoryService("u1", _ => { });
            crafting = new CraftingService("halt", user);
        });

    static CraftConfig AxeRecipe => Assets.Get<CraftConfig>("StoneAxe");

    public void Dispose() => host.Dispose();

    [Fact]
    public void PartsAreTakenAcrossSlotsAndOnlyWhenAllAreThere()
    {
        user.backpack.AddItem(Item("Wood"), 3);
        // Two splits turn the stack of 3 wood into three stacks of 1, so the two wood that the axe
        // costs must come from two slots.
        user.backpack.Split(0);
        user.backpack.Split(0);
        user.backpack.AddItem(Item("Stone"));
        crafting.Craft(AxeRecipe);
        // The axe also costs two stone. With one there, the attempt must not take the wood either.
        Assert.Equal([3, 1, 0], Counts("Wood", "Stone", "StoneAxe"));

        user.backpack.AddItem(Item("Stone"));
        crafting.Craft(AxeRecipe);
        Assert.Equal([1, 0, 1], Counts("Wood", "Stone", "StoneAxe"));
    }

    /// <summary>
    /// The two entries ask for 3 + 2 = 5 wood. With 4, each entry could be met alone but not both
    /// together, so nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0)]
    [InlineData(5, 0, 2)]
    public void AnItemListedTwiceIsPaidTwice(int wood, int woodLeft, int planks)
    {
        user.backpack.AddItem(Item("Wood"), wood);
        crafting.Craft(
            new()
            {
                parts = [new(3, Item("Wood")), new(2, Item("Wood"))],
                Result = Item("Plank"),
                count = 2,
            }
        );
        Assert.Equal([woodLeft, planks], Counts("Wood", "Plank"));
    }

    [Fact]
    public void AResultWithoutRoomGoesToTheMail()
    {
        // Runs until AddItem returns false, that is, until the backpack is full.
        while (user.backpack.AddItem(Item("Machete"))) { }
        Assert.False(crafting.HasSlot(AxeRecipe));

        crafting.CraftItem(AxeRecipe);
        Assert.Equal(1, user.mail.CountOf(Item("StoneAxe")));
    }

    [Fact]
    public void AnUnlockedRecipeIsKeptUnderTheWorldSeed()
    {
        Assert.False(crafting.HasCraft(null));
        Assert.True(crafting.UnlockCraft(AxeRecipe));
        host.Restart();

        Assert.True(crafting.HasCraft(AxeRecipe));
        Assert.False(crafting.UnlockCraft(AxeRecipe));
        // The save key is the seed "halt" followed by "Crafts", so a service with another seed
        // does not see the recipe.
        Assert.Equal(["StoneAxe"], new AutoSaverList<string>("haltCrafts"));
        Assert.False(new CraftingService("elsewhere", user).HasCraft(AxeRecipe));
    }

    static InventoryItemConfig Item(string id) => Assets.Get<InventoryItemConfig>(id);

    int[] Counts(params string[] ids) => Array.ConvertAll(ids, id => user.backpack.CountOf(Item(id)));
}
