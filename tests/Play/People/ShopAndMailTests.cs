/*
 * Claims shop offers and mail parcels and checks that nothing is paid twice or lost, even when the
 * backpack is full or the game is cut off. The tests share OffersOnShow, which opens the shop and
 * leaves it open.
 */
namespace CinderHalt.Tests;

public sealed class ShopAndMailTests : YardTest
{
    MailButton MailButton => Scene.Find<MailButton>()!;

    // In this order a card that showed an offer lies spare while another shows it.
    [Theory]
    [InlineData("Repairs", "FirstAid", "Rations")]
    [InlineData("Rations", "FirstAid", "Repairs")]
    [InlineData("FirstAid", "Rations", "Repairs")]
    public void EachOfferPaysExactlyOnce(params string[] order)
    {
        Assert.Equal(["Fireman's rations", "Guard's first aid", "Fitter's crate"], OffersOnShow());
        game.CloseWindow();

        foreach (var offer in order)
            game.ClaimOffer(offer);

        // Sums nothing up: each reward is held against the whole count of its item, so an offer
        // paid twice would show double the amount.
        var rewards = Assets.All<BaseProductData>().SelectMany(offer => offer.rewards);
        Assert.All(rewards, reward => Assert.Equal(reward.amount, game.Backpack.CountOf(reward.item!)));
        Assert.True(game.CrashAndRestart().Mail.IsEmpty);
        Assert.Empty(OffersOnShow());
        // Relies on the shop that OffersOnShow has just left open.
        Assert.True(game.Sees("The shelves are bare."));
    }

    [Fact]
    public void WhatAFullBackpackCannotTakeWaitsInTheMailUntilASlotIsFree()
    {
        Assert.False(game.Tap(MailButton).IsOpen<MailScreen>() || MailButton.counter.IsRunning);
        // Berries in one slot and axes in the others fill the backpack. The offer's berries still
        // join their stack, making 6, while its three other rewards go to the mail.
        game.Give("Berries").Give("StoneAxe", game.Backpack.Slots.Count - 1).ClaimOffer("Rations");
        Assert.Equal((6, "3"), (game.Backpack.CountOf("Berries"), MailButton.countertext.Text));
        Assert.Equal(
            "A parcel is waiting in your mail",
            Assert.Single(Scene.FindAll<MessageScreen>()).messageText.Text
        );

        game.OpenMail();
        var notice = game.ClaimMail("Water").Window<NotificationScreen>();
        Assert.Equal(("Message", "No free slots"), (notice.titleText.Text, notice.messageText.Text));

        // Frees one slot, enough for a single parcel, so the counter goes from 3 to 2.
        game.Tap("All right").Backpack.ClearSlot(1);
        game.ClaimMail("TinnedFood");
        Assert.Equal((2, "2"), (game.Backpack.CountOf("TinnedFood"), MailButton.countertext.Text));
        Assert.Equal(2, game.Window<MailScreen>().GetAllInChildren<MailItem>().Count);
    }

    [Fact]
    public void APartialClaimIsSavedOnBothSides()
    {
        game.Mail.AddItem(Stack("Coal", 50));
        game.Give("StoneAxe", game.Backpack.Slots.Count - 1).OpenMail();

        // The one free slot takes 20 of the 50 coal and 30 stay in the mail. The crash that
        // follows shows that both halves were saved with the claim; if only one were, the sum
        // would no longer be 50.
        Assert.True(game.ClaimMail("Coal").Sees("30"));
        game.CrashAndRestart();

        Assert.Equal((20, 30), (game.Backpack.CountOf("Coal"), game.Mail.CountOf("Coal")));
    }

    // Only the inbox stacks past a thousand.
    [Fact]
    public void AThousandInTheMailIsCountedAsMoreThan999()
    {
        game.Mail.AddItem(Stack("Coal", 1000));
        game.Mail.AddItem(Stack("Wood", 999));

        var rows = game.OpenMail().GetAllInChildren<MailItem>();

        Assert.Equal(["999+", "999"], rows.Select(row => row.itemView.countText.Text));
    }

    List<string> OffersOnShow() =>
        game.OpenShop().GetAllInChildren<ShopItemView>().ConvertAll(card => card.nameText.Text);
}
