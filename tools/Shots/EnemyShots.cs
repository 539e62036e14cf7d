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
        var looks = ZombieModels
            .Looks.Select(body => (ZombieClips.Set.Idle, body))
            .Concat(DogModel.Looks.Select(body => (DogClips.Set.Idle, body)));
        foreach (var isDistant in (bool[])[false, true])
        foreach (var (idle, body) in looks)
        {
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
        foreach (var (east, north) in ((float, float)[])[(-2.5f, 5), (3, 7), (-5, 10), (0.5f, 11)])
            game.Spawn(EnemyTemplates.NightWalker, game.Position + new Vector3(east, 0, north));
        game.Wait(0.9f).Spawn(EnemyTemplates.NightWalker, game.Position + new Vector3(6, 0, 9));
        game.Wait(1.2f).CheckLayout();
    }

    static void AddZombie(Stage stage, params AnimationClip[] clips)
    {
        foreach (var (row, clip) in clips.Index())
            stage.AddClip(clip, from: 295, ZombieModels.Looks[row], height: 2.6f, frameHeight: 250);
    }

    static void AddDog(Stage stage, params AnimationClip[] clips)
    {
        foreach (var (row, clip) in clips.Index())
            stage.AddClip(clip, from: 290, DogModel.Looks[row % DogModel.Looks.Count], height: 2.2f, frameHeight: 250);
    }
}
