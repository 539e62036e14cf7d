/*
 * Times the player's weapons: held and tapped fire, the pistol's reload and melee blows, each in a
 * freshly opened yard at the frame rate asked for. The methods behind the rules drive keys through
 * the game driver and read Time.Now between frames, so a time is that of the frame on which a
 * change shows. Shots are noticed by the ammunition falling, blows by the times a dummy keeps.
 */
namespace CinderHalt;

// Firearms and blows.
public static partial class RateRules
{
    const string TapReason = "a tap takes a frame down and a frame up, so the next can come two frames late";

    static IEnumerable<RateRule> Fighting()
    {
        foreach (var weapon in (string[])["Pistol", "Rifle"])
            yield return new(
                $"{weapon} held fire, magazine emptied",
                "s",
                fps => HeldFire(fps, weapon),
                Tolerance.Late(1, "the last shot shows at the end of the frame that its beat falls in")
            );
        yield return new("Pistol tapped fire, between shots", "s", TappedFire, Tolerance.Late(2, TapReason));
        yield return new(
            "Pistol reload",
            "s",
            Reload,
            Tolerance.Late(1, "the reload ends on the first frame after its time")
        );
        // With zero seconds the loop in Blows taps exactly once, so the first entry is that tap's
        // blow; were none to land, the index would throw.
        yield return new(
            "melee, tap to blow",
            "s",
            fps => Blows(fps, seconds: 0)[0],
            Tolerance.Late(2, "the blow lands on the frame in which its clip passes the event")
        );
        yield return new(
            "melee, between tapped blows",
            "s",
            fps => MeanGap(Blows(fps, seconds: 4)),
            Tolerance.Late(2, TapReason)
        );
    }

    /// <summary>
    /// Times n in number span n - 1 gaps, so 1.0, 1.5 and 2.0 give 0.5. Fewer than two give
    /// infinity, which no finite reference allows, rather than a division by zero.
    /// </summary>
    static float MeanGap(List<float> times) =>
        times.Count > 1 ? (times[^1] - times[0]) / (times.Count - 1) : float.PositiveInfinity;

    /// <summary>From the press of the trigger to the last shot of a full magazine.</summary>
    static float HeldFire(int fps, string weapon)
    {
        using var game = RateYard.Open(fps);
        game.GiveEquipped(weapon).Wait(0.5f);
        // Read before the press, so that any frame the press itself takes counts towards the
        // figure.
        var start = Time.Now;
        game.Hold(Key.E).Watch(() => game.Ammo == 0, () => { }, 20);
        return Time.Now - start;
    }

    static float TappedFire(int fps)
    {
        using var game = RateYard.Open(fps);
        game.GiveEquipped("Pistol").Wait(0.5f);
        List<float> shots = [];
        var ammo = game.Ammo;
        for (var start = Time.Now; Time.Now - start < 2.5f; )
        {
            game.Hold(Key.E);
            // Looked at after each half of the tap, so that a shot is dated to the frame it shows
            // on and not to the end of the whole tap.
            Note(game, ref ammo, shots);
            game.Release(Key.E);
            Note(game, ref ammo, shots);
        }
        return MeanGap(shots);
    }

    /// <summary>
    /// Counts one shot for any fall since the last look, and remembers the new count even when it
    /// rose, so that a refill is no shot and the next fall is still seen.
    /// </summary>
    static void Note(Driver game, ref int ammo, List<float> shots)
    {
        if (game.Ammo < ammo)
            shots.Add(Time.Now);
        ammo = game.Ammo;
    }

    /// <summary>From the moment the magazine runs dry under a held trigger until it is full again.</summary>
    static float Reload(int fps)
    {
        using var game = RateYard.Open(fps);
        game.Give("SmallMagazine").GiveEquipped("Pistol").Wait(0.5f);
        game.Hold(Key.E).Watch(() => game.Player.IsReloading.value, () => { }, 20);
        // Taken only once reloading shows, which leaves the emptying of the magazine out of the
        // figure.
        var start = Time.Now;
        game.Release(Key.E).Watch(() => !game.Player.IsReloading.value, () => { });
        return Time.Now - start;
    }

    /// <summary>Taps E at a dummy as fast as a finger can for a while, and gives the times of the blows from the first tap.</summary>
    static List<float> Blows(int fps, float seconds)
    {
        using var game = RateYard.Open(fps);
        var dummy = RateDummy.At(new(0, 0, 1.5f));
        game.Step(3);
        var start = Time.Now;
        do game.Press(Key.E);
        while (Time.Now - start < seconds);
        // Lets a blow still in its swing land and be recorded before the dummy's list is read.
        game.Wait(1.5f);
        return [.. dummy.Blows.Select(blow => blow - start)];
    }
}
