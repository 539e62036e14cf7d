/*
 * Checks a user's currencies and the taking apart of an item. The results are read through a newly
 * built User, so a change that stayed in memory and never reached the saves would fail.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class UserTests : IDisposable
{
    readonly HeadlessHost host = new(CinderHaltGame.LoadAssets);

    public void Dispose() => host.Dispose();

    [Fact]
    public void MoneyIsSavedAndNeverFallsBelowZero()
    {
        var user = new User();
        Assert.Matches(@"^Player\d{1,4}$", user.Name.value);
        Assert.False(user.TrySpendCurrency(CurrencyType.Gem, 11));
        Assert.True(user.TrySpendCurrency(new Currency { currencyType = CurrencyType.Gem, count = 4 }));
        // Far more than is held, so the balance must stop at zero.
        user.AddCurrency(CurrencyType.Gold, -600);

        host.Restart();

        Assert.Equal((6, 0), (new User().Gems.Value, new User().Gold.Value));
    }

    [Fact]
    public void DisassemblingReturnsHalfOfThePartsOntoStacksThatAreHeld()
    {
        ServiceLocator.RegisterSingleton<GameConfigs>();
        var user = new User();
        user.Inventory.AddRange(
            ((string[])["StonePickaxe", "Wood"]).Select(id => Assets.Get<InventoryItemConfig>(id).ToModel())
        );

        user.Disassemble(user.Inventory[0]);

        // The recipe takes three Wood and three Stone. Half of three, rounded down, is one Wood
        // for the held stack; no Stone is held, so none comes back.
        Assert.Equal("2 Wood", string.Join(", ", new User().Inventory));
    }
}
