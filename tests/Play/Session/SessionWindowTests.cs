/*
 * Covers the windows that frame a session: loading, settings, damage, advertisement, death and
 * toasts. The tests tap and wait through the GameDriver, then read the windows, the saved data and
 * the HUD. Many of them check a moment on each side of a time limit, so the lengths of the waits
 * are part of what is tested.
 */
namespace CinderHalt.Tests;

public sealed class SessionWindowTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    HUDScreen Hud => game.Window<HUDScreen>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTitleScreenHoldsThePlayerAndFillsItsBarBeforeItGoes()
    {
        game.Host.Restart();
        var (loading, start) = (game.Step().Window<LoadingScreen>(), game.Position);
        // Asking for a second loading window while one is up must give null.
        Assert.Null(WindowManager.Instance.Show<LoadingScreen>());

        // W is held throughout the wait, to show that the player cannot walk off behind the
        // window.
        game.Hold(Key.W).Idle(9.5f).Release(Key.W).CheckLayout();
        Assert.InRange(loading.progress.Value, 30, 60);
        Assert.Equal(0, game.DistanceTo(start), tolerance: 0.01);

        game.WaitUntil(() => !loading.IsAlive(), 2);
        // The window is gone by now, but its progress can still be read through the kept reference
        // and must have reached the full 100.
        Assert.Equal(100, loading.progress.Value);
    }

    [Fact]
    public void TheTitleScreenGoesAlsoFromASceneWithoutAnOnboarding()
    {
        game.Host.Restart();
        var loading = game.Step().Window<LoadingScreen>();
        OnboardingManager.Instance!.SceneObject.Destroy();

        game.WaitUntil(() => !loading.IsAlive(), 12);
        Assert.True(WindowManager.Instance.IsTopWindow(Hud));
    }

    [Fact]
    public void SoundSensitivityAndLanguageAreSetAndKept()
    {
        var slider = game.Tap("Cog").Window<SettingsScreen>().sensativitySlider;
        var middle = game.Reach(slider);
        // The language button is found by the name of the current language, so tapping "English"
        // switches to Russian, and tapping "Русский" later switches back.
        game.CheckLayout().Drag(middle, middle + new Vector2(400, 0)).Tap("Mute").Tap("English").CheckLayout();
        Assert.True(game.Sees("Настройки"));
        Assert.Equal(0.8f, game.Data.sensativity.Value);

        game.Press(Key.Escape).Restart();

        // The stored 0.8 must come back after the restart as a working sensitivity of 2 in the
        // touch zone.
        Assert.Equal(2, Hud.touchZone.currentSensitivity);
        Assert.True(game.Service<AudioService>().IsMuted.Value);
        Assert.DoesNotContain(Scene.FindAll<SoundSource>(), source => source is { IsPlaying: true, Muted: false });
        Assert.True(game.Tap("Cog").Tap("Русский").Sees("Settings"));
    }

    [Fact]
    public void TheCommunityButtonIsThereOnlyWithAnAddress()
    {
        Assert.False(game.Tap("Cog").Sees("Join the community"));

        Settings.Set(SettingsScreen.CommunityLinkSetting, "https://example.org/halt");
        // The window is closed and opened again, so that it is built with the address in place.
        game.Press(Key.Escape).Tap("Cog").Tap("Join the community");

        Assert.Equal([new Uri("https://example.org/halt")], ((HeadlessShell)game.Host.Shell).OpenedLinks);
    }

    [Fact]
    public void TheVitalsWarnAtAFifthAndOnlyALossFlashesWithoutLockingTheView()
    {
        (game.Data.hunger.value, game.Data.thirst.value) = (20, 20.4f);
        // Both levels read "20", yet only the exact 20 is red: the colour follows the true value,
        // 20.4 being above a fifth, and not the rounded text.
        Assert.Equal(
            ("20", Color.Red, "20", Color.White),
            (Hud.hungerText.Text, Hud.hungerText.Color, Hud.thirstText.Text, Hud.thirstText.Color)
        );

        game.Player.health.Damage(80);
        Assert.Equal(0.2, Hud.healthValue.FillAmount, tolerance: 0.001);
        Assert.True(Hud.damageView.IsActive && game.IsOpen<DamageScreen>());
        Assert.False(game.Player.followCamera.LockCameraPosition);

        // Half a second is enough for the flash of the damage to end, so a flash seen after the
        // healing would be the healing's own.
        game.Wait(0.5f).Player.health.RestoreHealth(5);
        Assert.False(Hud.damageView.IsActive || game.IsOpen<DamageScreen>());
    }

    [Fact]
    public void AnAdvertisementRefillsOnlyWhenWatchedToItsEnd()
    {
        game.Data.thirst.value = 30;

        // Escape after two seconds breaks the advertisement off. The range of 29 to 30 leaves room
        // for the normal drain but not for a refill.
        game.Tap("Refill thirst").Wait(2).CheckLayout().Press(Key.Escape).Wait(2);
        Assert.InRange(game.Data.thirst.value, 29, 30);

        game.Tap("Refill thirst").Wait(3.1f);
        Assert.InRange(game.Data.thirst.value, 99, 100);
        Assert.False(game.IsOpen<AdCardScreen>());
    }

    [Fact]
    public void DeathShowsAnAdvertisementAndThenLetsThePlayerRevive()
    {
        game.Player.health.Damage(100);
        // Neither Enter nor Escape may get the player past the death window.
        game.Wait(2).Press(Key.Enter).Press(Key.Escape).CheckLayout();
        Assert.True(game.HitPoints == 0 && game.IsOpen<DeathScreen>());

        game.Window<AdCardScreen>(seconds: 1.1f);
        // The advertisement has to run out before the button beneath it can be tapped.
        game.Wait(3.5f).Tap("Revive").Wait(1);

        Assert.Equal(100, game.HitPoints);
        Assert.False(game.IsOpen<DeathScreen>() || game.Player.followCamera.LockCameraPosition);
    }

    [Fact]
    public void AToastCoversNoWindowWhetherItCameBeforeItOrAfter()
    {
        // One toast is up before the bag opens and one comes after, so both orders are checked
        // against the same frame.
        MessageScreen.Toast("Before");
        var frame = game.OpenBag().Transform.Find("Frame")!.SceneObject.Require<UiRect>().ScreenBounds;
        MessageScreen.Toast("After");
        game.Wait(0.3f);

        Assert.All(
            ((string[])["Before", "After"]).Select(PlateOf),
            plate => Assert.False(plate.Overlaps(frame), $"{plate} lies on the window's {frame}")
        );

        // The text's parent is the plate, whose bounds are what could cover the window.
        Rect PlateOf(string text) => game.Find(text).Transform.Parent!.SceneObject.Require<UiRect>().ScreenBounds;
    }

    [Fact]
    public void AToastGoesAfterTwoRealSecondsEvenWhileTheGameStandsStill()
    {
        var offline = WindowManager.Instance.Show<NotInternetScreen>()!;
        MessageScreen.Toast("Hello");

        // The offline window sets the time scale to zero, so a toast timed by game time would
        // never go. It is seen at 1.9 seconds and gone by 2.4.
        Assert.True(game.Wait(1.9f).Sees("Hello") && Time.Scale == 0);
        Assert.False(game.Wait(0.5f).Sees("Hello"));

        offline.Close();
        Assert.Equal(1, Time.Scale);
    }
}
