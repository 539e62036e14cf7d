/*
 * Checks what survives a restart when saves are damaged or a setting is invalid, by quitting or
 * restarting the host and reading the state again.
 */
namespace CinderHalt.Tests;

public sealed class SaveTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGameStartsAfreshWhenEveryFileIsDamaged()
    {
        game.Give("Wood", 3).Wait(1).Host.Quit();
        var random = new Random(1);
        // Each file becomes 0, 16, 32 or 48 bytes of junk; the fixed seed makes a failure
        // repeatable.
        foreach (var file in Directory.GetFiles(game.Host.DataFolder))
            File.WriteAllBytes(file, random.GetItems<byte>([0, 7, 255], random.Next(4) * 16));

        game.Host.Start();
        game.PassLoading();
        Assert.Equal((1, 0), (game.Data.sessionsCount.value, game.Backpack.CountOf("Wood")));

        // Starting is not enough: the fresh game must also be able to save over the damaged files.
        game.Give("Stone").Restart();
        Assert.Equal(1, game.Backpack.CountOf("Stone"));
    }

    [Fact]
    public void TheChosenLanguageIsKeptAndAnUnknownOneChangesNothing()
    {
        var english = LocalizationManager.Translate("item.wood");
        LocalizationManager.Instance!.SetLanguage("ru");
        LocalizationManager.Instance.SetLanguage("xx");
        // The refused language logs exactly one error, which is taken here.
        Assert.Single(game.Host.TakeErrors());

        game.Restart();

        Assert.Equal("ru", LocalizationManager.Instance.CurrentLanguage);
        Assert.NotEqual(english, LocalizationManager.Translate("item.wood"));
        Assert.Equal("#nothing#", LocalizationManager.Translate("nothing"));
    }
}
