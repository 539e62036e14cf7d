/*
 * Stages fights and takes them at chosen instants. The fighting shots go through Meet, which
 * starts a game, equips a weapon and spawns an enemy ahead; keys and waits in game seconds then
 * bring the player into the middle of a move. The clip sheets go through Row instead, which lays
 * clips out on the stage and starts no game of its own.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The player fighting, hand to hand and with firearms.</summary>
static class CombatShots
{
    [Shot("melee")]
    static void Melee(Stage stage)
    {
        var (game, zombie) = Meet(stage, "StoneAxe", metresAhead: 5);
        // The first press pauses for the length of a melee clip plus 0.05 s, so the second press
        // begins a new strike instead of falling into the first. The 0.17 s that follow end inside
        // that second strike.
        game.WalkTo(zombie, within: 2).Look(new(-440, 0)).Step(2).Press(Key.E, pause: MeleeClips.Seconds + 0.05f);
        game.Press(Key.E).Wait(0.17f);
    }

    [Shot("aim")]
    static void Aim(Stage stage)
    {
        var (game, zombie) = Meet(stage, "Rifle", metresAhead: 9);
        game.Press(Key.V).Wait(0.5f).AimAt(zombie).Hold(Key.E).Wait(0.16f);
    }

    /// <summary>Each firearm as the player sees it: carried, fired from the hip, aimed, and reloaded.</summary>
    [Shot("shooting")]
    static void Shooting(Stage stage)
    {
        foreach (var firearm in new[] { "Pistol", "Rifle" })
        {
            var (game, zombie) = Meet(stage, firearm, metresAhead: 8);
            stage.AddFrame();
            game.Hold(Key.E).Wait(0.3f);
            stage.AddFrame();
            game.Release(Key.E).Press(Key.V).Wait(0.5f).AimAt(zombie).Press(Key.E);
            stage.AddFrame();
            // Holding the key until IsReloading turns true empties the weapon whatever its
            // magazine holds, so no shot count needs keeping here. The frame then falls 0.6 s into
            // the reload.
            game.Hold(Key.E).WaitUntil(() => game.Player.IsReloading.value).Wait(0.6f);
            stage.AddFrame();
        }
    }

    [Shot("clips-melee")]
    static void Strikes(Stage stage)
    {
        Row(stage, null, MeleeClips.Cross, MeleeClips.Hook);
        Row(stage, "Machete", MeleeClips.Slash, MeleeClips.Backhand);
        Row(stage, "StoneAxe", MeleeClips.Sweep, MeleeClips.Smash);
    }

    [Shot("clips-firearms")]
    static void Firearms(Stage stage)
    {
        foreach (var (id, clips) in new[] { ("Pistol", FirearmClips.Pistol), ("Rifle", FirearmClips.Rifle) })
            Row(stage, id, clips.Carry, clips.Fire, clips.Reload);
    }

    static (Driver, EnemyBase) Meet(Stage stage, string weapon, float metresAhead)
    {
        // The enemy is spawned after the weapon is in hand and the player has settled, and 0.3 s
        // pass before both are returned, so callers start from a standing scene.
        var game = stage.StartGame().GiveEquipped(weapon).Idle(3);
        var zombie = game.Spawn(EnemyTemplates.Idler, metresAhead);
        return (game.Wait(0.3f), zombie);
    }

    static void Row(Stage stage, string? held, params AnimationClip[] clips)
    {
        // A null held is handed on to Wielding as it is; the row of Cross and Hook relies on that.
        foreach (var clip in clips)
            stage.AddClip(clip, from: 55, height: 2.4f, frameHeight: 280, dress: ClipSheets.Wielding(held));
    }
}
