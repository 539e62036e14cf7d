/*
 * Brings the game to one state per method, such as a crowded HUD, an open window or a death, and
 * ends each with a layout check. Steps are chained on the driver, so their order is the order of
 * play.
 */
namespace CinderHalt.Tools;

/// <summary>The HUD and the windows around a session.</summary>
static class SessionShots
{
    [Shot("loading")]
    static void Loading(Stage stage) => stage.LaunchGame().Wait(6).CheckLayout();

    [Shot("hud")]
    static void Hud(Stage stage) => stage.StartGame().CheckLayout();

    /// <summary>Everything that only shows now and then, at once.</summary>
    [Shot("hud-busy")]
    static void BusyHud(Stage stage)
    {
        var game = stage.StartGame();
        game.GiveEquipped("Pistol");
        game.Data.hunger.SetValue(14);
        game.Data.thirst.SetValue(62);
        game.Player.health.SetHealth(18);
        MessageScreen.Toast(LocalizationManager.Translate("bag.full"));
        // The bounds are read before the drag, which runs from the stick's centre by one full
        // stick height, so its length follows the size on screen.
        var stick = game.Find("Joystick").Require<UiRect>().ScreenBounds;
        game.Drag(stick.Center, stick.Center + new Vector2(0, stick.Height)).Press(Key.Q);
        game.Hover(game.Find("Crawl")).Wait(0.3f).CheckLayout();
    }

    [Shot("settings")]
    static void Settings(Stage stage) => stage.StartGame().Tap("Cog").Wait(0.5f).CheckLayout();

    [Shot("advertisement")]
    static void Advertisement(Stage stage) => stage.StartGame().Tap("Refill thirst").Wait(1.2f).CheckLayout();

    [Shot("death")]
    static void Death(Stage stage)
    {
        var game = stage.StartGame();
        // The damage is taken from the driver's HitPoints, not a fixed number.
        game.Player.health.Damage(game.HitPoints);
        game.Wait(7).CheckLayout();
    }
}
