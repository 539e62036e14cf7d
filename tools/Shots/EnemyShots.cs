/*
 * Shows zombies and dogs in two ways: as clips played on bare models, and as live enemies in a
 * running game. The clip sheets pass through AddZombie and AddDog, which give successive rows
 * different looks so that one sheet covers both movement and appearance. The live shots spawn
 * enemies through the Driver and then wait, either for fixed times or until the enemy's own state
 * flags change.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The enemies: their looks, their clips, and a night of them.</summary>
static class EnemyShots
{
    [Shot("enemies")]
    static void Enemies(Stage stage)
    {
        var (zombie, dog) = (ZombieClips.Set, DogClips.Set);
        AddZombie(stage, zombie.Walk, zombie.Run, zombie.Attacks[0], zombie.Attacks[1]);
        AddDog(stage, dog.Run, dog.Attacks[2]);
    }

    [Shot("enemies-zombie")]
    static void Zombie(Stage stage) =>
        AddZombie(
            stage,
            ZombieClips.Set.Idle,
            ZombieClips.Rise,
            ZombieClips.Set.Jump,
            ZombieClips.Set.Hit,
            ZombieClips.Set.Death
        );

    [Shot("enemies-dog")]
    static void Dog(Stage stage)
    {
        var dog = DogClips.Set;
        AddDog(stage, dog.Idle, dog.Walk, dog.Attacks[0], dog.Attacks[1], dog.Jump, dog.Hit, dog.Death);
    }

    /// <summary>Every look from near by, over its stand-in for the distance.</summary>
    [Shot("enemies-looks")]
    static void Looks(Stage stage)
    {
        // A lazy query, run anew by each pass of the loop below. Both passes give the looks in the
        // same order, so near and distant bodies correspond.
        var looks = ZombieModels
            .Looks.Select(body => (ZombieClips.Set.Idle, body))
            .Concat(DogModel.Looks.Select(body => (DogClips.Set.Idle, body)));
        foreach (var isDistant in (bool[])[false, true])
        foreach (var (idle, body) in looks)
        {
            // Each look must have a Distant mesh, since the second pass uses it without a check.
            stage.StartPlaying(idle, isDistant ? body.Distant! : body);
            stage.Frame(Vector3.Zero, from: 325, height: 2.1f);
            stage.AddFrame(270, 460);
        }
    }

    [Shot("night-wave")]
    static void NightWave(Stage stage)
    {
        var game = stage.StartGame().SkipToNight(day: 12).GiveEquipped("IronAxe").Idle(8);
        game.Face(game.Position + Vector3.Forward);
        // The pairs are offsets along X and Z from the player, who was just turned towards
        // Forward, so the walkers stand ahead of him.
        foreach (var (east, north) in ((float, float)[])[(-2.5f, 5), (3, 7), (-5, 10), (0.5f, 11)])
            game.Spawn(EnemyTemplates.NightWalker, game.Position + new Vector3(east, 0, north));
        // This walker comes 0.9 s after the other four, so the group is not in step: at the end it
        // has lived 1.2 s and they 2.1 s.
        game.Wait(0.9f).Spawn(EnemyTemplates.NightWalker, game.Position + new Vector3(6, 0, 9));
        game.Wait(0.85f).Press(Key.E).Wait(0.35f).CheckLayout();
    }

    /// <summary>A zombie comes over the fence at the Halt, strikes, is struck and falls.</summary>
    [Shot("enemies-fight")]
    static void Fight(Stage stage)
    {
        var game = stage.StartGame().Teleport(17, 0);
        var zombie = game.Spawn(EnemyTemplates.NightWalker, Place.Halt.At(17, 7.5f));
        stage.Look(game.Position + new Vector3(5.5f, 2, 1), game.Position + new Vector3(0, 1, 2.2f));
        // Waits for the condition, then takes four frames, the first one interval later. With 0.15
        // they fall 0.15, 0.3, 0.45 and 0.6 s after the jump is noticed.
        void Film(Func<bool> from, float interval)
        {
            game.WaitUntil(from);
            for (var frame = 0; frame < 4; frame++)
            {
                game.Wait(interval);
                stage.AddFrame(470, 300);
            }
        }

        Film(() => zombie.isJumpingObstacle, 0.15f);
        Film(() => zombie.isAttack, 0.21f);
        // The strike has to be over first, or the frames of the hit would begin during the attack.
        game.WaitUntil(() => !zombie.isAttack);
        zombie.Damage(1);
        // A condition that is true at once makes Film start counting from the damage just dealt.
        Film(() => true, 0.07f);
        // The full maxHealth is more than the zombie has left after the hit above, so this blow
        // fells it.
        zombie.Damage(zombie.maxHealth);
        Film(() => true, 0.22f);
    }

    [Shot("enemies-village")]
    static void Village(Stage stage)
    {
        var (green, road) = (Place.Village.At(0, 0), Place.Village.At(-1, -14));
        stage.StartGame().Teleport(road).Face(green).Wait(3);
    }

    static void AddZombie(Stage stage, params AnimationClip[] clips)
    {
        // The row number picks the look directly, so there must be at least as many looks as
        // clips; the longest call here passes five.
        foreach (var (row, clip) in clips.Index())
            stage.AddClip(clip, from: 295, ZombieModels.Looks[row], height: 2.6f, frameHeight: 250);
    }

    static void AddDog(Stage stage, params AnimationClip[] clips)
    {
        // Dog looks repeat when the clips outnumber them: the row equal to Looks.Count starts
        // again at look 0.
        foreach (var (row, clip) in clips.Index())
            stage.AddClip(clip, from: 290, DogModel.Looks[row % DogModel.Looks.Count], height: 2.2f, frameHeight: 250);
    }
}
